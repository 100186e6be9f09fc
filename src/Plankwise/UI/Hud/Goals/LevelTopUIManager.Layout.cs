/*
 * Lays out the top bar under the given object and hands its parts to a new LevelTopUIManager. The
 * score card and the collect card take the same place, and the collect card starts hidden. Init
 * later shows one of the two by the level's goal mode.
 */
namespace Quorvane;

public sealed partial class LevelTopUIManager
{
    private const float GoalHeight = 96;

    public static LevelTopUIManager Build(SceneObject bar)
    {
        var scoreGoal = bar.Child("ScoreGoal").At(0, HudLayout.ScoreRowY - 2).Sized(460, GoalHeight).Card();
        // Spans x -185 to 101 on the card, so its left end meets the star's middle at -184 and the
        // target number starts just after it, at 106.
        var track = scoreGoal.Child("Progress").At(-42, 4).Sized(286, 44);
        var scoreBar = track.ProgressBar();
        var current = track.Child("CurrentScore").Stretched(left: 30, right: 16, bottom: 2).Caption("0", 28);
        current.Rehearsal = "0123456789";
        scoreGoal.Child("Star").At(-184, 6).Sized(68).Turned(8).Picture(Art.Icon("star_on"));

        var collectGoal = bar.Child("CollectGoal").At(0, HudLayout.ScoreRowY - 2).Sized(460, GoalHeight).Card().Hidden();
        collectGoal.Add(new RowLayout { FitsChildren = true, Padding = new Padding(18, 0, 14, 8) });

        return bar.Add(new LevelTopUIManager
        {
            CoinButton = bar.Child("Coins").InTopRow(HudLayout.CornerPillX).Sized(194, 52).CurrencyButton(Art.Coin),
            LevelText = bar.Child("Title").Title(""),
            DailyTitle = bar.Child("DailyTitle").Title("#daily_title").Owner,
            ScoreGoal = scoreGoal,
            ScoreBar = scoreBar,
            CurrentScoreText = current,
            TargetScoreText = scoreGoal.Child("TargetScore").At(160, 5).Sized(108, 56).Text("0", 38),
            CollectGoal = collectGoal,
        });
    }
}
