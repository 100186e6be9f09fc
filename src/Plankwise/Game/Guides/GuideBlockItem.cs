/*
 * Mirrors a board cell with three images that take over its sprites, positions and sizes. Build
 * makes the layers, Refresh picks the cell and copies it at once, and OnArrange repeats the copy,
 * so a change of the cell in between doesn't show until then.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A copy of one of the board's cells, which a guide or a tutorial draws above its shade.</summary>
public sealed class GuideBlockItem(Image block, Image overlay, Image lockImg) : Behaviour
{
    private Cell? original;

    public static GuideBlockItem Build(SceneObject parent, bool framed)
    {
        var root = parent.Child("Cell");
        var item = root.Add(new GuideBlockItem(Layer("Block"), Layer("Overlay"), Layer("Lock")));
        if (framed)
        {
            root.Child("Frame").Stretched().Panel(Art.Kit("outline"), Palette.Gold).Pulse(swell: 0.08f);
        }

        return item;

        Image Layer(string name) => root.Child(name).Add(new Image());
    }

    public void Refresh(Cell cell)
    {
        original = cell;
        OnArrange();
    }

    /// <summary>The cell moves when the window changes shape.</summary>
    protected override void OnArrange()
    {
        // An arrangement can come before Refresh has chosen a cell.
        if (original == null)
        {
            return;
        }

        Transform.Position = original.Position;
        // World size is divided by the canvas scale because SizeDelta is in canvas units: 120 wide
        // at a scale of 1.5 becomes 80.
        Transform.SizeDelta = original.Bg.Transform.WorldRect.Size / Camera.Main.CanvasScale;
        Copy(original.Block, block);
        Copy(original.Overlay, overlay);
        Copy(original.Lock, lockImg);
    }

    private static void Copy(SceneObject? source, Image copy)
    {
        // A missing or inactive layer switches its copy off, which matters when the item is
        // refreshed with another cell.
        copy.Enabled = source is { Active: true };
        if (source != null)
        {
            copy.Sprite = source.Get<Image>().Sprite;
            copy.Transform.Position = source.Transform.Position;
            copy.Transform.SizeDelta = source.Transform.WorldRect.Size / Camera.Main.CanvasScale;
        }
    }
}
