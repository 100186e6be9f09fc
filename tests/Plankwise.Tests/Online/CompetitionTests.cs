/*
 * Plays tournaments and reads leaderboards with one or two game clients connected to a server in
 * the same test. Each test starts its own server, launches clients through Launch and Connect, and
 * plays with Bot. The room's time runs on the server's clock and the saved game on the client's,
 * so a test that lets time pass for both uses Pass, while server.Wait moves the server's alone.
 * Network failures are switched on through the shared network object.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>The game against the real server, over loopback.</summary>
public sealed class CompetitionTests : IAsyncLifetime
{
    private const int Fee = 5;
    private const int FirstPrize = 12;
    /// <summary>
    /// The test profile starts with 340 diamonds, so 335 are left after one join and 347 once the
    /// first prize is credited.
    /// </summary>
    private const int AfterTheFee = 340 - Fee;

    private readonly LockstepNetwork network = new();
    private LoopbackServer server = null!;

    /// <summary>
    /// The test framework awaits this before the test's own code, so the server is set by the time
    /// Launch needs its port.
    /// </summary>
    public async ValueTask InitializeAsync() => server = await LoopbackServer.StartAsync();

    public ValueTask DisposeAsync()
    {
        // The network goes before the server that it connects to.
        network.Dispose();
        return server.DisposeAsync();
    }

    [Fact]
    public void Two_players_meet_in_a_room_and_on_the_leaderboards_and_the_winner_claims_once()
    {
        using var ann = Launch("Ann");
        // Twelve moves against two put Ann ahead, so the expected places are known even though the
        // scores are not.
        var annsScore = PlayAndUpload(ann, moves: 12);
        ann.Tap("Close");

        using var bob = Launch("<color=#FF0000>Bob");
        var bobsScore = PlayAndUpload(bob, moves: 2);
        // Bob's name contains a colour tag. It must appear letter by letter and not colour the
        // text.
        Assert.Equal(["1", "Ann", $"{annsScore}", "2", "<color=#FF0000>Bob", $"{bobsScore}"], RankingTexts(bob));

        // Fifteen minutes take the room past its end, and the reward can be claimed.
        server.Wait(900);
        ann.Relaunch(killed: true);
        // Ann's game was the last to start, so the singletons read from here on are hers.
        Assert.Equal("1", MainSceneUIManager.Instance.MainMenu.RewardCount.Text);
        OpenResults(ann);
        ann.Tap("Ranking");
        ann.Tap("ClaimReward");
        ann.Tap("Close");
        ann.Wait(2);
        Assert.False(ann.Shows("Claim") || ann.Shows("CollectAll"));
        Assert.Equal($"{AfterTheFee + FirstPrize}", MainSceneUIManager.Instance.MainTopUI.DiamondText.Text);

        ann.Relaunch(killed: true);
        // The process is killed before this check, so the reward must already have been stored
        // when it was claimed.
        Assert.Equal(AfterTheFee + FirstPrize, UserData.Current.Diamond);
        ann.Tap("Ranks");
        // The level and the classic score come from the profile that both players share. The
        // diamonds include the prize: 335 + 12 = 347.
        foreach (var (mode, figure) in new[] { ("Level", 42), ("Classic", 2460), ("Diamond", AfterTheFee + FirstPrize) })
        {
            foreach (var scope in new[] { "Local", "Global" })
            {
                ann.Tap(mode + "Ranks");
                ann.Tap(scope + "Ranks");
                Assert.Equal(2, ann.Showing<RankItem>().Count());
                Assert.Superset(new HashSet<string> { "Ann", "<color=#FF0000>Bob", $"{figure}" }, ann.Texts.ToHashSet());
            }
        }
    }

    /// <summary>Players of two countries, so that each local board leaves out the one from abroad.</summary>
    [Fact]
    public async Task Each_board_of_each_scope_ranks_its_own_figure_among_its_own_players()
    {
        // The figures are chosen so that each mode gives another order, and a board that ranked by
        // the wrong figure would show it. Robin's own come from the test profile: 42, 2460 and
        // 340.
        await server.RegisterAsync("Ann", level: 50, score: 100, diamond: 30, country: "US");
        await server.RegisterAsync("Bob", level: 10, score: 900, diamond: 20, country: "US");
        await server.RegisterAsync("Cy", level: 99, score: 500, diamond: 999, country: "DE");
        using var game = Launch("Robin");
        game.Tap("Ranks");

        var boards = new List<string>();
        foreach (var mode in new[] { "Level", "Classic", "Diamond" })
        {
            foreach (var scope in new[] { "Global", "Local" })
            {
                game.Tap(mode + "Ranks");
                game.Tap(scope + "Ranks");
                // Global boards have four rows and local ones three. The scopes take turns, so the
                // wait cannot be satisfied by the rows of the board that was read before.
                game.WaitUntil(() => game.Showing<RankItem>().Count() == (scope == "Local" ? 3 : 4), what: mode + scope);
                // Rows are read from the top of the screen down, as a larger Y is higher, and so
                // the order is the one the player sees.
                var rows = game.Showing<RankItem>().OrderByDescending(row => row.Transform.Position.Y).Select(row =>
                    string.Join(' ', row.Owner.FindAll<Label>().Where(label => label.Owner.Name == "Name"
                        || label.Owner.Parent?.Name == "Figure").Select(label => label.Text)));
                boards.Add($"{mode}{scope}: {string.Join(", ", rows)}");
            }
        }

        Assert.Equal(
            [
                "LevelGlobal: Cy 99, Ann 50, Robin 42, Bob 10",
                "LevelLocal: Ann 50, Robin 42, Bob 10",
                "ClassicGlobal: Robin 2460, Bob 900, Cy 500, Ann 100",
                "ClassicLocal: Robin 2460, Bob 900, Ann 100",
                "DiamondGlobal: Cy 999, Robin 340, Ann 30, Bob 20",
                "DiamondLocal: Robin 340, Ann 30, Bob 20",
            ],
            boards);
    }

    [Fact]
    public void A_relaunch_resumes_the_game_before_the_rooms_end_and_uploads_it_after()
    {
        using var game = Launch();
        game.JoinTournament();
        // A game has 120 seconds, less the few that joining takes.
        Assert.InRange(GameSceneUIManager.Instance.Countdown, 117, 120);
        new Bot(game).Play(maxMoves: 4);
        var (before, secondsLeft) = (game.Snapshot(), GameSceneUIManager.Instance.Countdown);

        // Ten of the room's fifteen minutes pass while the game is closed, so a little under five
        // are left, hence the "04:" below.
        game.Relaunch(meanwhile: () => Pass(game, seconds: 600));
        game.Wait(5);
        Assert.True(game.Shows(DialogName.TournamentContinueDlg));
        Assert.Contains(game.Texts, text => text.StartsWith("04:", StringComparison.Ordinal));
        // Five seconds have gone by under the dialog, yet the countdown has not moved. It runs
        // again after Continue.
        Assert.Equal((before, secondsLeft), (game.Snapshot(), GameSceneUIManager.Instance.Countdown));
        game.Tap("Continue");
        game.WaitUntil(() => GameSceneUIManager.Instance.Countdown < secondsLeft);

        // Another five minutes bring the room to its end. This launch leads to the main scene,
        // uploads the score and removes the saved game.
        game.Relaunch(meanwhile: () => Pass(game, seconds: 300));
        Assert.Equal(SceneName.Main, Scenes.Active);
        Assert.Contains($"{before.Score}", RankingTexts(game));
        Assert.False(HasSavedGame(game));
    }

    [Fact]
    public void A_kill_just_after_the_join_loses_neither_the_seat_nor_the_rooms_play_time()
    {
        using var game = Launch();
        game.Tap("Contest");
        game.Tap("Join");
        // Stops at the moment the fee is taken, so the kill falls right between the join and the
        // start of play.
        game.WaitUntil(() => UserData.Current.Diamond == AfterTheFee);

        game.Relaunch(killed: true);
        // The launch leads straight into the game, with the fee charged once and the full play
        // time still there.
        Assert.Equal((SceneName.Game, AfterTheFee), (Scenes.Active, UserData.Current.Diamond));
        Assert.InRange(GameSceneUIManager.Instance.Countdown, 117, 120);
        new Bot(game).Play(maxMoves: 3);
        var score = GameLogic.Instance.Score;
        game.GiveUpTournament();
        game.Tap("Continue");
        Assert.Equal(["1", "Ann", $"{score}"], RankingTexts(game));
    }

    [Fact]
    public void A_player_who_comes_back_after_the_rooms_end_is_settled_and_the_back_key_leads_home()
    {
        using var game = Launch();
        game.JoinTournament();
        new Bot(game).Play(maxMoves: 14);
        var (total, lines, combos) = (GameLogic.Instance.Score, GameLogic.Instance.LinesScore, GameLogic.Instance.ComboScore);

        // Sixteen minutes are one more than the room lasts.
        game.Minimise(away: TimeSpan.FromMinutes(16));
        game.WaitForSettlement();
        game.Wait(2);
        Assert.False(game.Shows(DialogName.TournamentContinueDlg));
        // The first figure is the points for blocks, which is what lines and combos leave of the
        // total.
        Assert.All([total - lines - combos, lines, combos, total], figure => Assert.True(game.Shows($"{figure}")));

        game.Back();
        game.WaitUntil(() => game.Shows(DialogName.TournamentRankDlg));
        Assert.Equal(SceneName.Main, Scenes.Active);
    }

    [Fact]
    public void The_game_ends_when_its_time_is_up_and_then_the_settings_lead_home()
    {
        using var game = Launch();
        game.JoinTournament();
        // Five seconds before the end the game must still be running. The wait that follows allows
        // ten, which covers the rest with some to spare.
        game.Wait(115);
        Assert.False(game.Shows(DialogName.TournamentSettlementDlg));
        game.WaitUntil(() => GameLogic.Instance.State == GameLogic.GameState.Over, seconds: 10);

        game.Back();
        game.Tap("Home");
        game.WaitUntil(() => game.Shows(DialogName.TournamentRankDlg));
        Assert.False(game.Shows(DialogName.TournamentSettlementDlg));
    }

    [Fact]
    public void A_score_that_could_not_be_uploaded_goes_up_before_the_next_game()
    {
        using var game = Launch();
        game.JoinTournament();
        new Bot(game).Play(maxMoves: 3);
        var score = GameLogic.Instance.Score;
        game.GiveUpTournament();
        // The network goes down before the upload, so the score stays in the saved game. The next
        // join is refused as long as it is there, and no second fee is taken.
        network.IsDown = true;
        game.Tap("Continue");
        game.Tap("Join");
        Assert.True(game.Shows(DialogName.NetWorkErrorDlg) && HasSavedGame(game));
        Assert.Equal(AfterTheFee, UserData.Current.Diamond);

        network.IsDown = false;
        game.Back();
        // With the network back, joining first uploads the old score and then starts a new game at
        // 0.
        game.JoinTournament();
        Assert.Equal(0, GameLogic.Instance.Score);
        game.GiveUpTournament();
        game.Tap("Continue");
        game.Tap("Close");
        game.Tap("ResultTab");
        var rankings = game.Reachable.Where(target => target.Owner.Name == "Ranking").Select(button => button.Transform.Position);
        // The results list holds both rooms, with the older one lower down, so the lowest Ranking
        // button opens it.
        game.TapAt(rankings.MinBy(place => place.Y));
        Assert.Contains($"{score}", RankingTexts(game));
    }

    [Theory]
    [InlineData("Claim", false)]
    [InlineData("CollectAll", false)]
    [InlineData("Claim", true)]
    public void A_reward_whose_answer_is_lost_is_credited_once_all_the_same(string button, bool killedMeanwhile)
    {
        using var game = Launch();
        PlayAndUpload(game, moves: 1);
        server.Wait(900);
        game.Tap("Close");
        game.Tap("ResultTab");

        // The server receives the claim and pays, but the client never hears of it. The second tap
        // must not lead to a second payment.
        network.LosesAnswersTo = "claim";
        game.Tap(button);
        game.Tap(button);
        Assert.Equal(AfterTheFee, UserData.Current.Diamond);
        if (!killedMeanwhile)
        {
            // Even with the error dialog on screen the reward is credited, and neither the button
            // nor the reward count is left.
            game.Wait(6);
            Assert.True(game.Shows(DialogName.NetWorkErrorDlg));
            Assert.False(game.Shows("CollectAll") || MainSceneUIManager.Instance.MainMenu.RewardCount.IsRunning);
            Assert.Equal(AfterTheFee + FirstPrize, UserData.Current.Diamond);
        }

        // Whether the first process lived on or was killed, opening the results must end at the
        // same 335 + 12.
        game.Relaunch(killed: true);
        OpenResults(game);
        Assert.Equal(AfterTheFee + FirstPrize, UserData.Current.Diamond);
    }

    private static int PlayAndUpload(GameDriver game, int moves)
    {
        game.JoinTournament();
        new Bot(game).Play(moves);
        // Read before giving up, while the game still holds its score. The wait below makes sure
        // that the ranking has come up before the caller goes on.
        var score = GameLogic.Instance.Score;
        game.GiveUpTournament();
        game.Tap("Continue");
        game.WaitUntil(() => game.Shows(DialogName.TournamentRankDlg));
        return score;
    }

    private static void OpenResults(GameDriver game)
    {
        game.Tap("Contest");
        game.Tap("ResultTab");
    }

    private static List<string> RankingTexts(GameDriver game)
    {
        game.WaitUntil(() => game.Showing<TournamentRankItem>().Any());
        var labels = game.Showing<TournamentRankItem>().SelectMany(row => row.Owner.FindAll<Label>());
        // Keeps the texts on display, row by row: place, name and score. Labels that interpret
        // markup are left out, so a name found here was shown literally.
        return [.. labels.Where(label => label is { IsRunning: true, Markup: false, Text: not "" }).Select(label => label.Text)];
    }

    private static bool HasSavedGame(GameDriver game) => game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.Tournament));

    /// <summary>
    /// Moves the client's clock and the server's by the same amount. If one stood still, the two
    /// would disagree on when the room ends.
    /// </summary>
    private void Pass(GameDriver game, int seconds)
    {
        game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        server.Wait(seconds);
    }

    private GameDriver Launch(string name = "Ann") =>
        GameDriver.Launch(Profiles.Veteran(profile => profile.Name = name), arrange: Connect);

    private void Connect(HeadlessHost host)
    {
        // The client starts at the server's time. The fixed zone, nine hours ahead of UTC, makes
        // the result independent of the machine's own and would reveal a mix-up of local time and
        // UTC.
        host.Clock = new(server.Clock.GetUtcNow());
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        host.Network = network;
        // The port is taken from the running server, as each test has its own.
        host.Settings = host.Settings with { ServerPort = (ushort)server.Address.Port };
    }
}
