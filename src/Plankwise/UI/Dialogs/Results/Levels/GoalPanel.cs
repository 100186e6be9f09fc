/*
 * Shows how a level's goal stands, inside the dialogs for a won and a lost level. The constructor
 * builds the score view once, while the tiles are made anew by each Show, which picks one of the
 * two views by the level's goal mode. On a win the check marks are built hidden and gathered in
 * CheckMarkEffects, from which the win dialog reveals them in its own time.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>How far a level's goal got: a bar for a score, or a tile for each thing to collect.</summary>
public sealed class GoalPanel
{
    private const float Width = 520;
    private const float WidestTile = 160;
    private const float FillSeconds = 0.8f;

    private readonly SceneObject scoreObj;
    private readonly Label score;
    private readonly Label targetScore;
    private readonly Image scoreSlider;
    private readonly List<SceneObject> checkMarkEffects = [];

    public GoalPanel(SceneObject area)
    {
        area.Sized(Width, 188).Inset();
        CollectionObj = area.Child("Collection").Stretched();
        CollectionObj.Add(new RowLayout());

        scoreObj = area.Child("ScoreGoalResult").Stretched();
        score = scoreObj.Child("Score").At(0, 40).Sized(460, 88).Caption("0", 68);
        score.Color = Palette.Gold;
        scoreSlider = scoreObj.Child("Progress").At(-36, -44).Sized(340, 36).ProgressBar();
        scoreObj.Child("Star").At(-208, -42).Sized(64).Picture(Art.Icon("star_on"));
        targetScore = scoreObj.Child("Target").At(192, -44).Sized(104, 52).Text("0", 36);
    }

    /// <summary>Holds the tiles.</summary>
    public SceneObject CollectionObj { get; }

    /// <summary>The check marks of a won level, for the dialog to reveal one by one.</summary>
    public IReadOnlyList<SceneObject> CheckMarkEffects => checkMarkEffects;

    private static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    public void Show(bool won)
    {
        var level = LevelManager.Instance.LevelData!;
        CollectionObj.DestroyAllChildren();
        // Has to go together with the tiles: the list would otherwise hand out check marks that
        // were just destroyed.
        checkMarkEffects.Clear();
        CollectionObj.Active = level.GoalMode == GoalMode.Collect;
        scoreObj.Active = !CollectionObj.Active;
        if (scoreObj.Active)
        {
            ShowScore(GoalBar.GetLevelScore(), level.Score);
            return;
        }

        // Shares 496 of the width among the tiles: three would get 165 and are capped at 160, four
        // get 124 each.
        var tileWidth = Math.Min(WidestTile, (Width - 24) / level.CollectData.Count);
        foreach (var target in level.CollectData.Keys)
        {
            AddTile(target, tileWidth, won);
        }
    }

    private void ShowScore(int reached, int goal)
    {
        score.SetNumber(reached);
        targetScore.SetNumber(goal);
        // A goal reached or passed fills the bar, so 0 of 0 never gets to the division. 30 of 120
        // gives 0.25; without the cast, whole-number division would give 0.
        var share = reached < goal ? (float)reached / goal : 1;
        scoreSlider.Fill = 0;
        // A fill still running from an earlier Show would go on writing to the bar.
        scoreSlider.Owner.KillTweens();
        Tween.Value(scoreSlider.Owner, 0, share, FillSeconds, fill => scoreSlider.Fill = fill).After(0.2f);
    }

    private void AddTile(string target, float width, bool won)
    {
        var showsCoins = won && LevelManager.Instance.IsCoinLevel();
        // On a won coin level the tile shows the level's coins; otherwise, on a lost coin level
        // too, it shows what is left to collect.
        var count = showsCoins ? LevelManager.Instance.GetCollectCoinNum() : GoalBar.GetCollectRemainNum(target);
        var tile = CollectionObj.Child(target).Sized(width, 160);
        var picture = tile.Child("Picture").At(0, 8).Sized(width * 0.8f).Picture(LevelManager.Instance.GetCollectSprite(target));
        picture.Enabled = picture.Sprite != null;
        picture.Owner.PopIn(delay: 0.12f * CollectionObj.Children.Count);

        var corner = tile.Child("Corner").At(width * 0.24f, -44).Overlaps();
        // A coin count is shown even at 0, while a remainder of 0 gives way to the check mark.
        if (showsCoins || count > 0)
        {
            corner.Child("Text").Sized(110, 68).Caption("", 52).SetNumber(count);
            return;
        }

        var checkMark = corner.Child("CheckMark").Sized(60).Picture(Art.Kit("badge_check")).Owner;
        if (won)
        {
            // Only a win hides the marks and lists them for the dialog. On a lost level they are
            // visible at once and stay off the list.
            checkMarkEffects.Add(checkMark.Hidden().PopIn().Owner);
            checkMark.Child("Burst").StarBurst(radius: 90, count: 10);
        }
    }
}
