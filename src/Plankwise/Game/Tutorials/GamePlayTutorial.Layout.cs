/*
 * Builds the hidden object tree that Show later fills in and activates: a shade with two holes, a
 * tip card and the hand. OnArrange places both holes and sizes the destination, so only the tray's
 * hole gets its size here.
 */
namespace Quorvane;

public sealed partial class GamePlayTutorial
{
    [Template(PrefabRes.GAME_PLAY_TUTORIAL)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(GamePlayTutorial)).Hidden();
        root.Add(new Canvas(SortingLayer.UI, CanvasLayer.Tutorial));
        var shade = root.Child("Shade").Stretched().Add(new Spotlight { Color = Palette.Shade });
        var lines = shade.Owner.Child("Lines");
        var destination = shade.Hole("MaskDestination");
        destination.Child("Glow").Stretched().Panel(Art.Kit("rounded"), Palette.Gold.Faded(0.24f));
        var card = root.Child("Card").At(0, 492).Sized(660, 132).Card();
        card.PopIn();
        return root.Add(new GamePlayTutorial
        {
            Shade = shade,
            Lines = lines,
            MaskDestination = destination,
            MaskStartPoint = shade.Hole("MaskStartPoint").Sized(230, 176),
            Hand = TutorialHand.Build(root.Child("Hand").Sorted(SortingLayer.UI, CanvasLayer.TopCanvas)),
            Tip = card.Child("Tip").Stretched(left: 24, top: 12, right: 24, bottom: 46).Text("", 38),
            Dots = [.. Enumerable.Range(-1, Lessons.Length).Select(Dot)],
        }).Owner;

        // Places start at -1, so three lessons give dots at x = -30, 0 and 30, centred on the
        // card. With another number of lessons the row would sit off centre.
        Image Dot(int place) => card.Child("Dot").At(place * 30, -32).Sized(18).Picture(Art.Kit("disc"));
    }
}
