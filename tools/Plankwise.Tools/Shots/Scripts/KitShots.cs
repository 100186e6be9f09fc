/*
 * Builds one sheet from the kit's pieces by chained calls, over a launched game, and shoots it
 * once. The sheet is put together detached and joins the scene only with Spawn, after its last
 * piece is added. Positions are fixed numbers, so a new piece needs free room found for it by
 * hand.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The pieces of the kit on one sheet.</summary>
public static class KitShots
{
    [Shot]
    public static void Pieces(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        var sheet = new SceneObject("Sheet");
        sheet.Add(new Canvas(SortingLayer.Transition));
        sheet.Child("Backdrop").Stretched().Panel(Art.Kit("backdrop"));
        var frame = Kit.Dialog("Sample", "The kit", height: 760);
        frame.Root.FindChild("Shade")!.Hidden();
        frame.Root.SetParent(sheet).Transform.Offset = new Vector2(0, -60);
        sheet.Child("Coins").At(-220, 584).Sized(200, 52).CurrencyButton(Art.Coin).Label!.SetNumber(1280);
        sheet.Child("Best").At(20, 584).Sized(190, 52).Counter(Art.Icon("trophy")).SetNumber(2460);
        sheet.Child("Gear").At(298, 580).Sized(80, 84).IconButton(Art.Icon("gear")).Owner.RedDot();
        sheet.Child("Goal").At(0, 470).Sized(380, 96).Card().Child("Bar").At(0, 4).Sized(320, 36).ProgressBar().Fill = 0.6f;

        var body = frame.Body;
        body.Child("Words").At(0, 250).Sized(520, 90).Paragraph("Ink on paper wraps when a line is too long for its box.");
        // Owner.Parent climbs from the switch back to the inset, so that the name becomes the
        // switch's neighbour and not its child.
        body.Child("Inset").At(0, 140).Sized(520, 110).Inset().Child("Switch").At(150, 0).Switch().Owner.Parent!
            .Child("Name").At(-110, 0).Sized(240, 60).Text("Music", 34, TextAlign.Left);
        foreach (var color in Enum.GetValues<ButtonColor>())
        {
            // Three buttons to a row: colour 4 gives row 1 and column 1, so x is 0 and y is -76. A
            // seventh colour would start a row at -172, running into the 104 tall Continue button
            // at -240.
            var (row, column) = Math.DivRem((int)color, 3);
            body.Child(color.ToString()).At((column - 1) * 176, 20 - (row * 96)).Sized(168, 84)
                .TextButton(color.ToString(), color);
        }

        body.Child("Watch").At(0, -240).Sized(380, 104).TextButton("Continue", icon: Art.Icon("video"));
        sheet.Spawn();
        studio.Shoot(game, "Kit");
    }
}
