/*
 * Builds a dialog that lists a player's achievements in a scrolling column, then opens it. Open
 * fills the head first, with a total when signed in and a notice otherwise, then stacks a row for
 * each achievement that PlayerRecord.CanSee lets through. Its local function Row places a row at
 * the running length and moves that length on, so rows must be made in display order and before
 * the content is sized for the ScrollView. Describe fills a row by way of Badge and, for counted
 * achievements, Meter.
 */
using static System.FormattableString;

namespace Quorvane.Plankwise.Desktop;

/// <summary>Lists the achievements that the player can see, and how far each has come.</summary>
internal static class AchievementsScreen
{
    private const float RowWidth = 496;
    private const float RowHeight = 140;
    private const float CountedRowHeight = 176;
    private const float Gap = 6;
    private const float Margin = 12;

    public static void Open(PlayerRecord player, bool signedIn)
    {
        var screen = new OutsideScreen("AchievementsScreen");
        var body = screen.Dialog("#gs_achievements", height: 980).Body;
        var head = body.Child("Head").Anchored(Anchor.Top).At(0, -32).Sized(480, 64);
        if (signedIn)
        {
            head.Child("Cup").At(-200, 0).Sized(64).Picture(Art.Texture("Hud/cup_gold"));
            // The total takes in achievements that are still hidden, so it can exceed the number
            // of rows below.
            Meter(head.Child("Total").At(30, 0).Sized(376, 36), Achievement.All.Count(player.HasEarned), Achievement.All.Count);
        }
        else
        {
            head.Paragraph(LanguageManager.GetString("#gs_signed_out"), 24);
        }

        var view = body.Child("Inset").Stretched(top: 76).Inset().Child("List").Stretched(top: 4, bottom: 4);
        var content = view.Child("Content");
        // Distance from the top of the content to the next row. It starts at 12, and a plain row
        // moves it by 140 + 6 to 158, where the second row begins.
        var length = Margin;
        foreach (var achievement in Achievement.All.Where(player.CanSee))
        {
            // A counted row is 36 taller, which is the height of the bar that Describe adds to it.
            Describe(Row(achievement.Id, achievement.IsCounted ? CountedRowHeight : RowHeight), achievement, player);
        }

        // The pattern fails on a count of 0, so no closing line appears once everything can be
        // seen.
        if (Achievement.All.Count(achievement => !player.CanSee(achievement)) is > 0 and var hidden)
        {
            var text = LanguageManager.Format("#gs_hidden", hidden);
            Row("Hidden", height: 64).Text(text, 24).Color = Palette.FaintInk;
        }

        view.Add(new ScrollView(content.Sized(0, length + Margin))
        {
            Indicator = view.Child("Indicator").Panel(Art.Kit("rounded"), Palette.FaintInk),
        });
        screen.Open();

        SceneObject Row(string name, float height)
        {
            var row = content.Child(name).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, -length).Sized(RowWidth, height);
            length += height + Gap;
            return row;
        }
    }

    /// <summary>An achievement's picture on a disc, grey until it is earned.</summary>
    public static void Badge(SceneObject place, Achievement achievement, bool earned)
    {
        place.Sized(92).Panel(Art.Kit("disc"), earned ? Palette.Amber : Palette.FaintInk);
        // Being 12 smaller than the disc behind it, this one leaves the outer colour showing as a
        // rim.
        place.Child("Middle").Sized(80).Panel(Art.Kit("disc"), earned ? Palette.Outline : Palette.Ink);
        var picture = place.Child("Icon").Sized(58).Picture(Art.Texture(achievement.Icon));
        picture.Greyness = earned ? 0 : 0.7f;
        if (earned)
        {
            place.Child("Earned").At(32, -32).Sized(40).Picture(Art.Kit("badge_check"));
        }
    }

    private static void Describe(SceneObject row, Achievement achievement, PlayerRecord player)
    {
        const float TextX = 50;
        const float TextWidth = 356;
        Badge(row.Card().Child("Badge").Anchored(Anchor.Left).At(62, 4), achievement, player.HasEarned(achievement));
        row.Child("Name").Anchored(Anchor.Top).At(TextX, -32).Sized(TextWidth, 40).Text(achievement.Name, 28, TextAlign.Left);
        row.Child("Description").Anchored(Anchor.Top).At(TextX, -84).Sized(TextWidth, 64)
            .Paragraph(achievement.Description, 22).Align = TextAlign.Left;
        if (achievement.IsCounted)
        {
            var track = row.Child("Progress").Anchored(Anchor.Top).At(TextX, -136).Sized(TextWidth, 36);
            Meter(track, player.StepsDone(achievement), achievement.Steps);
        }
    }

    private static void Meter(SceneObject place, int done, int total)
    {
        // The cast keeps the division out of integers: 3 of 10 fills 0.3 of the bar, not 0.
        place.ProgressBar().Fill = (float)done / total;
        place.Child("Count").Stretched().Caption(Invariant($"{done} / {total}"), 22);
    }
}
