/*
 * Builds and opens a dialog with two fixed-size score tables, one above the other, and a note at
 * the foot. The local function Table draws one leaderboard from PlayerRecord.Scores and hands each
 * place to Fill, with null where no score is kept, so a table has the same number of rows however
 * few games were played.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Desktop;

/// <summary>The two local leaderboards: the player's own best games.</summary>
internal static class BestScoresScreen
{
    private const float RowHeight = 56;
    /// <summary>
    /// Five rows of 56 plus 12 of padding at either end give 304.
    /// </summary>
    private const float TableHeight = (LocalGameServices.ScoresKept * RowHeight) + 24;

    private static readonly Color[] Medals = [Color.Hex(0xF5B52E), Color.Hex(0xAEB7C0), Color.Hex(0xC9803F)];

    public static void Open(PlayerRecord player, bool signedIn)
    {
        var screen = new OutsideScreen("BestScoresScreen");
        var body = screen.Dialog("#gs_best_scores", height: 960).Body;
        Table(SocialPlatformAchievementConfig.leaderboard_classic, "#classic", "Hud/cup_gold", top: 0);
        Table(SocialPlatformAchievementConfig.leaderboard_advanced, "#advance", "Hud/medal", top: -376);
        body.Child("Note").Anchored(Anchor.Bottom).At(0, 32).Sized(510, 66)
            .Paragraph(LanguageManager.GetString(signedIn ? "#gs_local_scores" : "#gs_signed_out"), 22).Color = Palette.FaintInk;
        screen.Open();

        void Table(string leaderboard, string title, string icon, float top)
        {
            var table = body.Child(leaderboard).Anchored(Anchor.Top).At(0, top);
            table.Child("Icon").At(-226, -28).Sized(54).Picture(Art.Texture(icon));
            table.Child("Title").At(10, -28).Sized(400, 52).Text(LanguageManager.GetString(title), 34, TextAlign.Left);
            var rows = table.Child("Rows").Pivoted(Anchor.Top).At(0, -62).Sized(520, TableHeight).Inset();
            // A leaderboard without any scores yet reads as an empty list, and its rows are all
            // drawn blank.
            var scores = player.Scores.GetValueOrDefault(leaderboard, []);
            for (var place = 0; place < LocalGameServices.ScoresKept; place++)
            {
                // The half puts each row at the middle of its slot: place 0 at -12 - 28 = -40,
                // place 4 at -264.
                var row = rows.Child("Row").Anchored(Anchor.Top).At(0, -12 - ((place + 0.5f) * RowHeight))
                    .Sized(496, RowHeight - 6);
                Fill(row, place, place < scores.Count ? scores[place] : null);
            }
        }
    }

    private static void Fill(SceneObject row, int place, DatedScore? entry)
    {
        row.Panel(Art.Kit("rounded"), Palette.Paper.Faded(entry == null ? 0.3f : 0.85f));
        var disc = row.Child("Place").At(-216, 0).Sized(42);
        // Only a filled row among the first three places gets a medal colour; the length check
        // keeps places 3 and 4 from indexing past the array.
        disc.Panel(Art.Kit("disc"), entry != null && place < Medals.Length ? Medals[place] : Palette.FaintInk);
        disc.Child("Number").Stretched().Caption("", 24).SetNumber(place + 1);
        var score = row.Child("Score").At(-70, 0).Sized(210, 48).Text("–", 32, TextAlign.Left);
        // The pattern doesn't match null, so an empty place keeps its dash and gets no day.
        if (entry is var (points, day))
        {
            score.SetNumber(points);
            row.Child("Day").At(140, 0).Sized(180, 48)
                .Text(day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), 22, TextAlign.Right).Color = Palette.FaintInk;
        }
    }
}
