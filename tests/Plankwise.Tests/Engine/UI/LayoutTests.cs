/*
 * Checks where the layouts put children, and the sizes they fit themselves to, against positions
 * worked out by hand from the parent's centre with y upwards.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_row_gathers_its_active_children_whatever_their_pivots_and_passing_scales()
    {
        var row = Root.Child("row").Sized(400, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = Padding.All(5), Alignment = Anchor.TopRight });
        var first = row.Child("first").Sized(100, 40).Pivoted(Anchor.BottomLeft).Transform;
        row.Child("hidden").Sized(500).Hidden();
        var second = row.Child("second").Sized(60, 20).Transform;
        second.Scale = Vector2.Zero;

        Step();

        // The children and the gap take 170, so they start at 195 - 170 = 25. The first's position
        // is its bottom left corner, the second's its centre: 135 + 30 = 165. Zero scale changes
        // no size.
        AssertNear(new(25, 5), first.LocalPosition);
        AssertNear(new(165, 35), second.LocalPosition);
    }

    [Fact]
    public void A_column_fits_itself_round_a_grid_that_does_the_same_in_one_pass()
    {
        var column = Root.Child("column").Sized(300, 0).Add(new ColumnLayout { Spacing = 20, FitsChildren = true });
        column.Owner.Child("title").Sized(300, 50);
        var grid = column.Owner.Child("grid").Sized(300, 0);
        grid.Add(new GridLayout(columns: 3, new Vector2(80, 60)) { Spacing = new(10), FitsChildren = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Child("cell").Sized(30).Transform).ToList();

        column.ArrangeNow();

        // The grid needs two rows, 60 + 10 + 60 = 130, and the column 50 + 20 + 130 = 200. A grid
        // measured late would leave the column too short.
        AssertNear(new(300, 200), column.Transform.Size);
        AssertNear(new(0, -35), grid.Transform.LocalPosition);
        AssertNear(new(90, 35), cells[2].LocalPosition);
        AssertNear(new(-90, -35), cells[3].LocalPosition);
    }
}
