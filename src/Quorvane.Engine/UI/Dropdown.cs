namespace Quorvane.Engine;

/// <summary>A button that opens a list of options to choose one from.</summary>
public sealed class Dropdown : Button
{
    /// <summary>Above anything that a game sorts by hand.</summary>
    private const int ListOrder = 1 << 18;

    private readonly Action<string> showCaption;
    private readonly Func<Dropdown, SceneObject> buildList;
    private SceneObject? cover;
    private int chosen;

    /// <param name="showCaption">Is given the chosen option's text whenever that may have changed.</param>
    /// <param name="buildList">Builds the open list, of a fixed size, with rows that call <see cref="Choose"/>.</param>
    public Dropdown(Action<string> showCaption, Func<Dropdown, SceneObject> buildList)
    {
        (this.showCaption, this.buildList) = (showCaption, buildList);
        Clicked += Open;
    }

    /// <summary>Raised with the new <see cref="Value"/>, by a choice and by code alike.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option; one out of range becomes the nearest.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetValueSilently(value);
            if (chosen != before)
            {
                Changed?.Invoke(chosen);
            }
        }
    }

    /// <summary>The chosen option; empty when there are none.</summary>
    public string Text => Options.ElementAtOrDefault(Value) ?? "";

    public bool IsOpen => cover != null;

    /// <summary>Sets <see cref="Value"/> without raising <see cref="Changed"/>.</summary>
    public void SetValueSilently(int index)
    {
        chosen = Math.Max(Math.Min(index, Options.Count - 1), 0);
        showCaption(Text);
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        if (cover != null)
        {
            App.Current.InputRouter.BackKeyClaims.Remove(Close);
            cover.Hidden().Destroy();
            cover = null;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnScreenResized() => Close();

    private void Open()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        // The list hangs from the canvas, out of reach of any clipping, on a cover that takes all other presses.
        var lineage = Owner.SelfAndAncestors().ToList();
        var canvas = lineage.Find(ancestor => ancestor.Find<Canvas>() != null) ?? lineage[^1];
        var layer = lineage.Find(ancestor => ancestor.Sorting != null)?.Sorting?.Layer ?? default;
        var list = buildList(this);
        if (list.Find<PointerTarget>() == null)
        {
            list.Add(new PointerTarget());
        }

        cover = new SceneObject("DropdownCover").Stretched().Sorted(layer, ListOrder);
        cover.Add(new Cover(this));
        list.SetParent(cover);
        cover.SetParent(canvas);
        list.Find<LayoutGroup>()?.ArrangeNow();
        PlaceList(list.Transform, cover.Transform);
        App.Current.InputRouter.BackKeyClaims.Add(Close);
    }

    /// <summary>Below the button if it fits there, else above it, and on the screen in any case.</summary>
    private void PlaceList(Transform list, Transform screen)
    {
        var button = Transform.WorldRect;
        var (below, above) = (screen.WorldToLocal(button.At(Anchor.Bottom)), screen.WorldToLocal(button.At(Anchor.Top)));
        var size = list.Size;
        var corner = new Vector2(below.X - (size.X / 2), below.Y - size.Y >= screen.Rect.Min.Y ? below.Y - size.Y : above.Y);
        corner = Vector2.Min(Vector2.Max(corner, screen.Rect.Min), screen.Rect.Max - size);
        list.LocalPosition = corner + (size * list.Pivot);
    }

    private sealed class Cover(Dropdown dropdown) : PointerTarget
    {
        protected internal override void OnPointerDown(Vector2 point) => dropdown.Close();
    }
}
