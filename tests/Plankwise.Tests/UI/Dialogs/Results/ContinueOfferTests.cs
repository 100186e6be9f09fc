/*
 * Covers the offer to continue a lost game: which choices it shows, what each one costs and leaves
 * on the board, and how it copes with videos that are closed early, fail or reward late. Most
 * tests launch a profile, bring a game to its loss with EnterLostGame and press buttons by name,
 * then read the state from the game's singletons. Where the order of ad events matters,
 * ScriptedAds replaces the host's ads and the test raises the events itself.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ContinueOfferTests
{
    /// <summary>
    /// Where keeps this order, so the expected strings must name their buttons in the same order.
    /// </summary>
    private static readonly string[] Choices = ["PayToContinue", "WatchVideo", "FreeContinue", "NoThanks"];

    private static GameOverRewardVideoDlg Offer =>
        (GameOverRewardVideoDlg)DialogManager.Instance.GetDialog(DialogName.GameOverRewardVideoDlg)!;

    /// <summary>
    /// The first string holds the buttons at 1.3 seconds, the second those at 1.8 seconds after a
    /// second showing. An ad-free level, for example, offers the video the first time and only the
    /// payment after that.
    /// </summary>
    [Theory]
    [InlineData(GameType.Level, true, "PayToContinue WatchVideo", "PayToContinue")]
    [InlineData(GameType.DailyPuzzle, false, "PayToContinue WatchVideo", "PayToContinue WatchVideo")]
    [InlineData(GameType.Classic, false, "WatchVideo", "WatchVideo")]
    [InlineData(GameType.Advance, true, "FreeContinue", "FreeContinue")]
    public void The_choices_follow_the_mode_and_refusing_comes_last(GameType mode, bool adFree, string first, string second)
    {
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.RemoveVideoPurchased = adFree));
        game.EnterLostGame(mode);
        // Short enough that "NoThanks" can't be tapped yet; the longer wait below lets it appear.
        game.Wait(1.3f);
        Assert.Equal(first, string.Join(' ', Choices.Where(game.CanTap)));

        Offer.Show();
        game.Wait(1.8f);
        Assert.Equal(second + " NoThanks", string.Join(' ', Choices.Where(game.CanTap)));
    }

    /// <summary>
    /// Every continue deals two single blocks and a domino. A goal mode keeps its board, and an endless one breaks four of
    /// its lines. "NoThanks WatchVideo" is the video of the dialog of the lost level.
    /// </summary>
    [Theory]
    [InlineData(GameType.Level, "PayToContinue", 1280, 1200, 0)]
    [InlineData(GameType.DailyPuzzle, "PayToContinue", 80, 0, 0)]
    [InlineData(GameType.Level, "WatchVideo", 1280, 1280, 0)]
    [InlineData(GameType.DailyPuzzle, "WatchVideo", 1280, 1280, 0)]
    [InlineData(GameType.Level, "NoThanks WatchVideo", 1280, 1280, 0)]
    [InlineData(GameType.Classic, "WatchVideo", 1280, 1280, 4)]
    [InlineData(GameType.Classic, "FreeContinue", 1280, 1280, 4)]
    [InlineData(GameType.Advance, "WatchVideo", 1280, 1280, 4)]
    [InlineData(GameType.Advance, "FreeContinue", 1280, 1280, 4)]
    public void Each_choice_leads_back_into_the_same_game_with_easy_pieces(
        GameType mode, string choices, int coins, int coinsLeft, int linesBroken)
    {
        // Only the "FreeContinue" cases own the removal of videos, because that purchase puts the
        // free button in place of the video.
        using var game = GameDriver.Launch(Profiles.Veteran(profile =>
            (profile.Coin, profile.RemoveVideoPurchased) = (coins, choices == "FreeContinue")));
        game.EnterLostGame(mode, score: 12);
        // Taken after the loss and before the first tap, so that a goal mode's board can be
        // compared with it.
        var before = game.Rows();
        foreach (var choice in choices.Split(' '))
        {
            game.Tap(choice);
            if (choice == "WatchVideo")
            {
                game.WatchVideo();
            }
            else
            {
                // The result is ignored, so a choice that brings no ad passes here as well.
                game.CloseAd();
            }
        }

        game.Wait(3);
        Assert.False(DialogManager.Instance.IsDialogShowing());
        Assert.Equal(GameLogic.GameState.Run, GameLogic.Instance.State);
        // The score of 12 must outlive the continue. Both paid cases come to a price of 80: 1280 -
        // 1200, and 80 - 0 with just enough coins.
        Assert.Equal((12, coinsLeft), (game.Snapshot().Score, UserData.Current.Coin));
        Assert.Equal(linesBroken, EmptyLines());
        // The rows are compared only where no line is broken; they also serve as the failure
        // message.
        Assert.True(linesBroken > 0 || game.Rows() == before, game.Rows());
        // No block on the board may still be greyed once the game runs again.
        Assert.All(Board.Instance.GetOccupiedCells(), cell => Assert.Equal(0, cell.Block.Get<Image>().Greyness));
        // Sorting makes the places in the tray irrelevant. The pattern then needs exactly three
        // pieces and relies on the id of Dot sorting before those of both dominoes.
        var tray = ShapeController.Instance.Pieces.Select(piece => piece.Info.id).Order().ToArray();
        Assert.True(tray is [ShapeIds.Dot, ShapeIds.Dot, ShapeIds.FlatTwo or ShapeIds.UprightTwo], string.Join(' ', tray));
    }

    /// <summary>Each continue by video counts once for every step, and the fifth and the 25th reveal the next step.</summary>
    [Theory]
    [InlineData(0, "never_say_never +1, never_say_never_ii +1, never_say_never_iii +1")]
    [InlineData(3, "never_say_never +1, never_say_never_ii +1, never_say_never_iii +1")]
    [InlineData(4, "never_say_never +1, never_say_never_ii 0, never_say_never_ii +1, never_say_never_iii +1")]
    [InlineData(5, "never_say_never +1, never_say_never_ii +1, never_say_never_iii +1")]
    [InlineData(24, "never_say_never +1, never_say_never_ii +1, never_say_never_iii 0, never_say_never_iii +1")]
    [InlineData(49, "never_say_never +1, never_say_never_ii +1, never_say_never_iii +1")]
    public void Each_video_continue_counts_for_the_continue_achievements(int watchedBefore, string reports)
    {
        // The continue below adds one to this count, so 4 becomes 5 and reveals the second step
        // with a report of 0, and 24 becomes 25 and reveals the third. 49 shows that the fiftieth
        // reveals nothing.
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.UsedRewardVideo = watchedBefore));
        game.EnterLostGame(GameType.Level);
        // Listening starts after the loss, so reports made on the way there are not in the list.
        var service = ListeningGameServices.Listen();
        game.Tap("WatchVideo");
        game.WatchVideo();

        var continues = service.Reports.Where(report => report.StartsWith("never_say_never", StringComparison.Ordinal));
        Assert.Equal(reports, string.Join(", ", continues));
        Assert.Equal(watchedBefore + 1, UserData.Current.UsedRewardVideo);
    }

    [Fact]
    public void The_count_down_waits_in_the_shop_and_its_end_decides_nothing()
    {
        // One coin short of the price of 80, so the payment button opens the shop and takes
        // nothing.
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.Coin = 79));
        game.EnterLostGame(GameType.Level);
        game.Wait(2);
        game.Tap("PayToContinue");
        // Read with the shop already open; six seconds later the bar must stand at the same value.
        var fill = Offer.ImgProgress.Fill;
        game.Wait(6);
        Assert.Equal((true, fill, 79), (game.Shows(DialogName.ShopDlg), Offer.ImgProgress.Fill, UserData.Current.Coin));

        game.Back();
        game.Wait(6);
        // The bar has run out, but the offer is still open and waits for an answer.
        Assert.Equal((true, 0), (game.CanTap("NoThanks"), Offer.ImgProgress.Fill));
    }

    [Fact]
    public void Escape_declines()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // An ad has to be ready before the loss, since the test asserts below that declining
        // brings one to close.
        game.WaitForAds();
        game.EnterLostGame(GameType.Classic);
        game.Back();

        Assert.True(game.CloseAd());
        game.WaitUntil(() => game.CanTap("Retry"));
    }

    [Fact]
    public void A_video_that_is_closed_early_brings_back_the_dialog_that_offered_it()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterLostGame(GameType.Level);
        game.Tap("WatchVideo");
        // Closing ends the video without its reward, where WatchVideo sees it through.
        game.CloseAd();
        game.Wait(1);
        Assert.Equal((true, 1), (game.CanTap("PayToContinue"), GameLogic.Instance.ContinueNum));

        game.Tap("NoThanks");
        game.CloseAd();
        game.Tap("WatchVideo");
        game.CloseAd();
        game.WaitUntil(() => game.Shows(DialogName.LevelLoseDlg), seconds: 2);

        // The lose dialog has come up twice by now, but the loss may be counted only once.
        Assert.Equal((1, 1), (Preferences.GetInt(PreferenceKey.FailedAttempts), UserData.Current.LevelLoseCount));
        game.Tap("WatchVideo");
        game.WatchVideo();
        game.WaitUntil(() => GameLogic.Instance.State == GameLogic.GameState.Run);
    }

    [Theory]
    [InlineData(GameType.Classic, false, GameLogic.GameState.Run)]
    [InlineData(GameType.Level, true, GameLogic.GameState.Run)]
    [InlineData(GameType.Classic, true, GameLogic.GameState.Over)]
    public void A_reward_long_after_the_close_continues_any_game_that_is_not_summed_up(
        GameType mode, bool declined, GameLogic.GameState state)
    {
        var ads = new ScriptedAds { IsRewardedVideoAvailable = true };
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = ads);
        game.EnterLostGame(mode);
        game.Tap("WatchVideo");
        // The close arrives with no reward before it, so the offer returns; the reward follows
        // more than three seconds later.
        ads.Raise(AdEventKind.RewardedVideoAdOpened, AdEventKind.RewardedVideoAdClosed);
        game.Wait(3);
        if (declined)
        {
            game.Tap("NoThanks");
        }

        // A declined level is still at its lose dialog and can be continued. A declined Classic
        // game has reached its summary, so the late reward must leave it over.
        ads.Raise(AdEventKind.RewardedVideoAdRewarded);
        game.Wait(3);

        Assert.Equal(state, GameLogic.Instance.State);
        Assert.Equal(state == GameLogic.GameState.Over, DialogManager.Instance.IsDialogShowing());
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void Leaving_a_game_that_is_about_to_continue_brings_the_music_back(string wayOut)
    {
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.RemoveVideoPurchased = true));
        game.EnterLostGame(GameType.Classic);
        game.Tap("FreeContinue");
        // Pressed while the continue is still under way, to reach the buttons that leave the game.
        game.Back();
        game.Tap(wayOut);
        game.CloseAd();
        game.Wait(3);

        Assert.Contains(AudioManager.BackgroundMusic, game.Host.Speakers.Audible);
    }

    [Fact]
    public void A_video_that_fails_or_is_missing_leaves_something_to_press()
    {
        var ads = new ScriptedAds { IsRewardedVideoAvailable = true };
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = ads);
        game.EnterLostGame(GameType.Level);
        game.Tap("WatchVideo");
        // Withdrawn before the failure is raised, so the offer comes back with no video to show.
        ads.IsRewardedVideoAvailable = false;
        ads.Raise(AdEventKind.RewardedVideoAdShowFailed);
        game.Wait(1);

        game.Tap("NoThanks");
        game.Tap("WatchVideo");
        // With no video ready, the button answers with the loading text, and "Retry" must stay
        // within reach.
        Assert.Contains(LanguageManager.GetString("#ad_loading"), game.Texts);
        Assert.True(game.CanTap("Retry"));
    }

    [Fact]
    public void Another_purposes_video_does_not_touch_the_board()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic, "####....", [ShapeIds.Square]);
        var before = game.Snapshot();

        // Sent directly with the purpose ShopCoin: a finished video may continue a game only if it
        // was watched for that.
        MessageSystemManager.Instance.SendMessage(EventMessageType.WatchAdsFinishEvent, WatchAdsType.ShopCoin);
        game.Wait(2);

        Assert.Equal(before, game.Snapshot());
    }

    /// <summary>The rows and columns that hold nothing.</summary>
    private static int EmptyLines()
    {
        // RowSize bounds the columns too, so the count relies on a square board. An empty row and
        // an empty column count one each.
        var (cells, lines) = (Board.Instance.GetOccupiedCells(), Enumerable.Range(0, Board.Instance.RowSize));
        return lines.Count(row => !cells.Exists(cell => cell.Row == row))
            + lines.Count(col => !cells.Exists(cell => cell.Col == col));
    }
}
