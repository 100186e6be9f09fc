/*
 * Supplies the templates that Shape's tray pieces and their blocks are instantiated from.
 */
namespace Quorvane.Vesk.Core;

public sealed partial class Shape
{
    private const string ShadowedBlock = "GameScene/block_shadow";

    private Sprite NormalBlock { get; } = Art.Texture(ShadowedBlock);

    private Sprite HighlightBlock { get; } = Art.Texture(ShadowedBlock + "_light");

    /// <summary>However small the piece, its whole third of the tray picks it up.</summary>
    [Template(PrefabRes.SHAPE)]
    private static SceneObject Layout()
    {
        const float TrayHeight = 1.74f;
        // Divided by the scale applied below, so 2.18 / 0.72, about 3.03, shows as 2.18 again.
        var reach = new Vector2(ShapeController.SlotDistance, TrayHeight) / ShapeStartScale;
        var piece = new SceneObject("Shape") { Sorting = BoardSorting.Tray };
        // Half a pitch, 0.2 of about 2.42, lifts the pivot to roughly 0.58.
        piece.Sized(reach.X, reach.Y).Pivoted(new(0.5f, 0.5f + (Pitch / 2 / reach.Y))).Scaled(ShapeStartScale).Add(new Shape());
        return piece;
    }

    [Template(PrefabRes.BLOCK_SHADOW)]
    private static SceneObject BlockLayout() => new SceneObject("Block").Panel(Art.Texture(ShadowedBlock));
}
