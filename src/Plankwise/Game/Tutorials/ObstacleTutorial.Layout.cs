/*
 * Builds the tutorial from one shared shade, a general panel and a panel for each kind of
 * obstacle. The general panel starts active and the others hidden; Show swaps it for the kind that
 * is due. The buttons are wired last, since their handlers belong to the tutorial that is built
 * from the panels.
 */
namespace Quorvane;

public sealed partial class ObstacleTutorial
{
    [Template(PrefabRes.OBSTACLE_TUTORIAL)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(ObstacleTutorial));
        root.Add(new Canvas(SortingLayer.UI, CanvasLayer.Dialog));
        var shade = root.Child("Shade").Stretched().Add(new Spotlight { Color = Palette.Shade });
        shade.Owner.Add(new PointerTarget());

        var general = Panel(root, "GeneralInfo", "#obstacle_general", ObstaclePictures.LineUp);
        (SceneObject Panel, KitButton Ok)[] kinds =
        [
            Panel(root, "BlockInfo", "#obstacle_block", ObstaclePictures.BlockDrops),
            Panel(root, "LockInfo", "#obstacle_lock", ObstaclePictures.LockOpens),
            Panel(root, "BombInfo", "#obstacle_bomb", ObstaclePictures.BombIsCleared),
        ];
        // KindInfos keeps the order of kinds, which Show indexes by progress less BlockLesson: 5
        // is the block, 6 the lock and 7 the bomb.
        var tutorial = root.Add(new ObstacleTutorial
        {
            GeneralInfo = general.Panel,
            KindInfos = [.. kinds.Select(kind => kind.Panel.Hidden())],
            InfoMask = shade.Hole("InfoMask").Pivoted(new Vector2(0.57f, 0.53f)).Sized(148, 120),
            IconMask = root.Child("IconMask").Hidden().Picture(Art.Effect("ring")).Owner,
        });
        general.Ok.Clicked += tutorial.GeneralInfoViewed;
        Array.ForEach(kinds, kind => kind.Ok.Clicked += tutorial.ProcessToNextStep);
        return root;
    }

    private static (SceneObject Panel, KitButton Ok) Panel(SceneObject root, string name, string text, Action<SceneObject> draw)
    {
        // The title's key is derived from the text's, so "#obstacle_lock" also needs
        // "#obstacle_lock_title".
        var frame = Kit.Dialog(name, text + "_title", height: 660, closable: false);
        // The root's shade, which has the hole, serves all the panels, so the dialog's own is
        // hidden.
        frame.Root.SetParent(root).FindChild("Shade")!.Hidden();
        var picture = frame.Body.Child("Picture").Anchored(Anchor.Top).At(0, -106).Sized(520, 196);
        draw(picture.Panel(Art.Kit("rounded"), Palette.Well));
        frame.Body.Child("Text").Stretched(top: 214, bottom: 124).Paragraph(text);
        return (frame.Root, frame.Action("GotIt", "#tutorial_got_it"));
    }
}
