namespace Quorvane.Vesk.Core.UI;

/// <summary>A scrolling list of products, which is filled the first time it shows.</summary>
/// <param name="scrollViewContent">The grid that the packs go in.</param>
public abstract class ShopView(SceneObject scrollViewContent, ShopCounters counters) : BaseUI
{
    public const float Width = 680;

    private const float Gap = 12;
    private const float SecondsBetweenCells = 0.04f;

    protected override void OnCreate() => ProcessTexts();

    protected override void OnEnable() => UpdateLanguage();

    protected override void OnFirstFrame() => InitItems();

    protected abstract void InitItems();

    protected void CreateItem(ProductItemData product)
    {
        var delay = scrollViewContent.Children.Count * SecondsBetweenCells;
        var size = scrollViewContent.Get<GridLayout>().CellSize;
        var cell = UIProductDisplay.BuildPack(new SceneObject(product.ProductId).Sized(size.X, size.Y), product, counters);
        cell.Owner.PopIn(delay: delay);
        cell.Owner.SetParent(scrollViewContent);
        cell.SetProduct(product);
    }

    /// <summary>Makes the view scroll, and gives the column that its rows go in.</summary>
    private protected static SceneObject ScrollingColumn(SceneObject view)
    {
        var column = view.Child("Content");
        column.Add(new ColumnLayout { Spacing = Gap, Padding = new(Top: Gap, Bottom: Gap), FitsChildren = true });
        view.Add(new ScrollView(column));
        return column;
    }

    private protected static SceneObject PackGrid(SceneObject column, int columns, float cellHeight)
    {
        var grid = column.Child("Packs").Sized(Width, 0);
        var cellSize = new Vector2(((Width + Gap) / columns) - Gap, cellHeight);
        return grid.Add(new GridLayout(columns, cellSize) { Spacing = new(Gap), FitsChildren = true }).Owner;
    }
}
