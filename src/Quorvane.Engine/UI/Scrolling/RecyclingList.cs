/*
 * Shows a long list through a small pool of row objects, which are bound to new indices as the
 * view scrolls. Setting Count works out the top of each row and the content's height, then forgets
 * all bindings. ShowRowsInSight, run on every arrange, finds the range in view, releases rows that
 * left it and binds those that entered. Rows are built only when no spare one of the right kind
 * exists, and are hidden rather than destroyed.
 */
namespace Quorvane.Engine;

/// <summary>Fills a vertical scroll view with any number of rows, of which only those in sight exist.</summary>
/// <param name="kindAt">The kind of the row at an index.</param>
public sealed class RecyclingList(ScrollView view, Func<int, RowKind> kindAt) : Behaviour
{
    private const int Spare = -1;

    private readonly List<(RowKind Kind, float Top)> places = [];
    private readonly List<Row> rows = [];
    /// <summary>
    /// The indices bound at present, with End exclusive.
    /// </summary>
    private (int First, int End) shown;

    public RecyclingList(ScrollView view, RowKind kind)
        : this(view, _ => kind)
    {
    }

    public float Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Margin { get; init; }

    /// <summary>The number of rows. Setting it, even to the same number, binds those in sight afresh.</summary>
    public int Count
    {
        get => places.Count;
        set
        {
            places.Clear();
            var top = Margin;
            for (var index = 0; index < value; index++)
            {
                // Asked for every index, in sight or not, as each top depends on the heights above
                // it.
                var kind = kindAt(index);
                places.Add((kind, top));
                top += kind.Height + Spacing;
            }

            // The loop adds a spacing after the last row too, which is taken off here: two rows of
            // 10, spacing 2 and margin 5 give 29 - 2 + 5 = 32.
            view.Content.Transform.SizeDelta = new Vector2(0, top - Spacing + Margin);
            view.FitContent();
            rows.ForEach(row => row.Index = Spare);
            // An empty range makes every row in sight count as new, so it is bound again.
            shown = default;
            ShowRowsInSight();
        }
    }

    /// <summary>Binds the rows in sight afresh, after their data has changed.</summary>
    public void Refresh() => Count = Count;

    public void ScrollToStart()
    {
        view.ScrollToStart();
        ShowRowsInSight();
    }

    protected override void OnArrange() => ShowRowsInSight();

    private void ShowRowsInSight()
    {
        // Leaves the range untouched, so that the rows are still bound once the list runs.
        if (!IsRunning)
        {
            return;
        }

        var before = shown;
        // One is taken off because the last row to start above the view's edge may reach into it.
        // With tops 5, 17 and 29, position 20 and length 10, the range is 1 to 3.
        shown = (Math.Max(RowsStartingBy(view.Position) - 1, 0), RowsStartingBy(view.Position + view.ViewLength));
        // Rows are released before any are bound, so those that scrolled out can serve the ones
        // coming in.
        foreach (var row in rows)
        {
            row.Index = row.Index >= shown.First && row.Index < shown.End ? row.Index : Spare;
        }

        for (var index = shown.First; index < shown.End; index++)
        {
            if (index < before.First || index >= before.End)
            {
                Show(index);
            }
        }

        // Hiding waits until now, so a row reused in this pass is never switched off in between.
        foreach (var row in rows)
        {
            row.Object.Active = row.Index != Spare;
        }
    }

    /// <summary>
    /// Counts the rows whose top is at or above the depth, by a binary search that needs the tops
    /// in ascending order.
    /// </summary>
    private int RowsStartingBy(float depth)
    {
        var (low, high) = (0, places.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = places[middle].Top <= depth ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void Show(int index)
    {
        var (kind, top) = places[index];
        var row = SpareRow(kind);
        var transform = row.Object.Transform;
        // Puts the row's centre half its height below its top, whatever its pivot.
        transform.Offset = transform.Offset with { Y = -top - (kind.Height / 2) - transform.Rect.Centre.Y };
        (row.Index, row.Object.Active) = (index, true);
        kind.Bind(row.Object, index);
    }

    private Row SpareRow(RowKind kind)
    {
        foreach (var row in rows)
        {
            if (row.Index == Spare && row.Kind == kind)
            {
                return row;
            }
        }

        var built = kind.Build();
        var anchors = built.Transform.Anchors;
        // Pinned to the content's top edge, from which Show measures offsets; the horizontal
        // anchors stay as built.
        built.Anchored(anchors.Min with { Y = 1 }, anchors.Max with { Y = 1 }).SetParent(view.Content);
        rows.Add(new Row(kind, built));
        return rows[^1];
    }

    private sealed record Row(RowKind Kind, SceneObject Object)
    {
        public int Index { get; set; }
    }
}
