/*
 * Plays the tournament lobby in a headless game whose network is a CannedServer: Answers holds the
 * reply for a request path, and Requests records what the game sent. OpenLobby launches a profile
 * with member id 42 on that server and opens the lobby; the test then taps, waits and reads screen
 * texts, UserData and recorded requests. Replies the launch or a tap will need must be set
 * beforehand, and a test may replace them midway. A null reply plays a failed request, unlike a
 * reply with an unusable body.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>The lobby and the room ranking, against a server that says whatever the test has it say.</summary>
public sealed class LobbyTests
{
    private const string History = "player-room/history";
    private const string Join = "player-room/join";
    private const string Upload = "player-room/uploadScore";
    /// <summary>
    /// A usable answer to a join. Its room id comes back as playerRoomId=17 when the score is
    /// uploaded.
    /// </summary>
    private const string Seat = """{"playerRoomId":"17","createTime":"2027-03-16 12:00:00"}""";
    /// <summary>
    /// A property without enclosing braces, to be spliced into the entries below. The blanks inside
    /// the quotes are needed, as a raw string cannot begin or end its content with a quote right at
    /// the delimiter.
    /// </summary>
    private const string Running = """ "room":{"id":1,"type":1,"createTime":"2027-03-16 12:00:30"} """;
    private const string Settled = """ "room":{"id":2,"type":99,"createTime":"2027-03-16 10:30:00","endTime":"x"} """;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so answers and requests do not leak
    /// from one to the next.
    /// </summary>
    private readonly CannedServer server = new();

    /// <summary>
    /// 10:00:00 UTC on that day is 1709287200, and 900 seconds more give 1709288100. An offset is
    /// converted first (12:00 at +02:00 is 10:00 UTC), a fraction of a second is dropped, and text
    /// that is no date gives null.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01 10:00:00", 1709288100L)]
    [InlineData("2024-03-01T12:00:00+02:00", 1709288100L)]
    [InlineData("03/01/2024 10:00:00.9", 1709288100L)]
    [InlineData("soon", null)]
    public void A_room_ends_a_quarter_of_an_hour_after_its_creation_in_UTC(string createTime, long? end) =>
        Assert.Equal(end, RoomTime.EndOf(createTime));

    [Fact]
    public void The_results_are_grouped_and_survive_holes_in_the_answer()
    {
        // Ranks count from zero, so rank 6 is shown as 7. The entry without a room and the settled
        // one with a reward still to collect both stay among the current ones, the null is
        // skipped, and higher ids come first: 9, 8, 7.
        server.Answers[History] = $$"""
            [{"id":7,"rank":6,{{Running}}}, {"id":9,"rank":8}, null,
             {"id":8,"rank":7,"reward":35,{{Settled}}}, {"id":3,"rank":3,{{Settled}}}]
            """;
        server.Answers["player-room/claimAll"] = """{"diamonds":35}""";
        using var game = OpenLobby(arrange: host => host.WindowSize = (540, 1200));
        game.Tap("ResultTab");

        var lines = game.Showing<Label>().Where(label => label.Owner is { Name: "Number" } or { Parent.Name: "TitleItem" });
        // Y grows upwards, so descending order reads the screen from top to bottom.
        Assert.Equal(
            ["Current Tournaments", "9", "8", "7", "Completed Tournaments", "4"],
            lines.OrderByDescending(label => label.Transform.Position.Y).Select(label => label.Text));
        Assert.Superset(new HashSet<string> { "0 min ago", "1 h ago", "5 players", "Champion" }, game.Texts.ToHashSet());

        // With the history now failing, the new balance and the vanished button cannot come from a
        // reloaded list: 340 diamonds and the 35 claimed make 375.
        server.Answers[History] = null;
        game.Tap("CollectAll");
        Assert.Equal(375, UserData.Current.Diamond);
        Assert.False(game.Shows("CollectAll") || MainSceneUIManager.Instance.MainMenu.RewardCount.IsRunning);
    }

    /// <summary>
    /// An empty list is a valid answer and leads back to the Match tab. The JSON word null and a
    /// page of HTML count as failures, which stay on the Result tab so that it can be pressed
    /// again.
    /// </summary>
    [Theory]
    [InlineData("[]", "No results yet", TournamentTabType.Match)]
    [InlineData("null", "Your results could not be loaded.\nPress the tab to try again.", TournamentTabType.Result)]
    [InlineData("<html>", "Your results could not be loaded.\nPress the tab to try again.", TournamentTabType.Result)]
    public void A_history_with_nothing_to_list_says_so(string answer, string notice, TournamentTabType tab)
    {
        server.Answers[History] = answer;
        using var game = OpenLobby();
        game.Tap("ResultTab");
        Assert.True(game.Shows(notice));
        Assert.Equal(tab, MainSceneUIManager.Instance.TournamentView.TabType);
    }

    /// <summary>
    /// Only the request that fails outright brings up the network error; an answer without a usable
    /// seat does not. In each case the 340 diamonds and the main scene stay.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("NoData", false)]
    [InlineData("""{"playerRoomId":[]}""", false)]
    public void A_join_that_is_not_answered_properly_costs_nothing(string? answer, bool showsError)
    {
        server.Answers[Join] = answer;
        using var game = OpenLobby();
        game.Tap("Join");
        game.Wait(5);
        Assert.Equal(showsError, game.Shows(DialogName.NetWorkErrorDlg));
        Assert.Equal((340, SceneName.Main), (UserData.Current.Diamond, Scenes.Active));
    }

    [Fact]
    public void A_second_press_of_join_is_ignored_while_the_first_is_under_way()
    {
        server.Answers[Join] = null;
        using var game = OpenLobby();
        game.Tap("Join");
        game.Tap("Join");
        // Comparing the whole filtered list also fails on a second request, which a mere search
        // would miss.
        Assert.Equal([$"POST {Join} playerId=42&type=1"], server.Requests.Where(request => request.Contains(Join)));
    }

    /// <summary>
    /// The fee is 5: a player with 5 joins and has 0 left, one with 4 keeps them and sees the shop.
    /// So a remainder above zero doubles as the sign that the shop is due.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 4)]
    public void The_fee_is_saved_at_once_and_one_diamond_too_few_leads_to_the_shop(int diamonds, int left)
    {
        server.Answers[Join] = Seat;
        using var game = OpenLobby(diamonds);
        game.Tap("Join");
        Assert.Equal(left > 0, game.Shows(DialogName.ShopDlg));
        // A killed game gets no chance to save on its way out, so the balance read after this must
        // have been written when the fee was taken.
        game.Relaunch(killed: true);
        Assert.Equal(left, UserData.Current.Diamond);
    }

    /// <summary>
    /// NoData counts as an answer: one attempt, and the saved game goes, though without a room id
    /// there is no ranking to show. HTML or a failed request is tried three times, and the saved
    /// game is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"roomId":"2"}""", 1, false, true)]
    [InlineData("NoData", 1, false, false)]
    [InlineData("<html>", 3, true, false)]
    [InlineData(null, 3, true, false)]
    public void The_saved_game_goes_only_once_its_upload_is_answered(string? answer, int attempts, bool kept, bool ranks)
    {
        (server.Answers[Join], server.Answers[Upload], server.Answers["player-room/2"]) = (Seat, answer, "NoData");
        using var game = OpenLobby();
        game.JoinTournament();
        game.GiveUpTournament();
        game.Tap("Continue");
        game.Wait(20);

        Assert.Equal(attempts, server.Requests.Count(request => request == $"POST {Upload} playerRoomId=17&score=0"));
        Assert.Equal(kept, game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.Tournament)));
        Assert.Equal(ranks, game.Shows(DialogName.TournamentRankDlg));
    }

    [Fact]
    public void A_dialog_opened_while_waiting_for_a_seat_does_not_follow_into_the_game()
    {
        server.Answers[Join] = Seat;
        using var game = OpenLobby();
        game.Wait(1);
        var join = game.App.Camera.ToWindow(game.Reachable.First(target => target.Owner.Name == "Join").Transform.Position);
        // The press is queued by hand and Back follows without a wait, so the dialog opens while
        // the join is still under way.
        game.App.InputQueue.PointerDown(join);
        game.App.InputQueue.PointerUp(join);
        game.Back();

        game.WaitForScene(SceneName.Game);
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    [Fact]
    public void A_running_room_is_ranked_by_score_and_then_by_entry()
    {
        // A leads with 500. The two at 300 are ordered by id, so 1 comes before 3 although it is
        // listed last. The row with playerId 42 shows the profile's name, Robin, in place of the
        // server's "old".
        server.Answers["player-room/1"] = $$"""
            [{"id":3,"playerName":"C","score":300,{{Running}}}, {"id":2,"playerName":"A","score":500,{{Running}}},
             {"id":1,"playerName":"old","playerId":42,"score":300,{{Running}}}]
            """;
        using var game = OpenLobby();
        DialogManager.Instance.ShowDialog(DialogName.TournamentRankDlg, 1);
        game.Wait(1);

        var rows = game.Showing<TournamentRankItem>()
            .Select(row => row.Owner.FindAll<Label>().Take(2).Select(label => label.Text));
        Assert.Equal(["1A", "2Robin", "3C"], rows.Select(texts => string.Concat(texts)));
        Assert.True(game.Shows("Hourglass"));
        Assert.False(game.CanTap("ClaimReward"));
    }

    [Fact]
    public void The_results_and_a_settled_rooms_ranking_give_the_first_three_their_medals_and_number_the_rest()
    {
        // Ids fall from 4 to 1 while ranks rise from 0 to 3 and scores fall from 400 to 397, so
        // one answer gives the same order in the results, sorted by id, and in the ranking, sorted
        // by score.
        var entries = string.Join(',', Enumerable.Range(0, 4).Select(rank => $$"""
            {"id":{{4 - rank}},"rank":{{rank}},"playerName":"P{{rank}}","score":{{400 - rank}},{{Settled}}}
            """));
        (server.Answers[History], server.Answers["player-room/2"]) = ($"[{entries}]", $"[{entries}]");
        using var game = OpenLobby(arrange: host => host.WindowSize = (540, 1200));
        string[] places = ["Leaderboard_no1", "Leaderboard_no2", "Leaderboard_no3", "4"];

        game.Tap("ResultTab");
        Assert.Equal(places, game.Places<TournamentResultItem>());
        DialogManager.Instance.ShowDialog(DialogName.TournamentRankDlg, 2);
        game.Wait(1);
        Assert.Equal(places, game.Places<TournamentRankItem>());
    }

    /// <summary>
    /// Tests rely on the default of 340 diamonds and on id 42. The caller disposes the game.
    /// </summary>
    private GameDriver OpenLobby(int diamonds = 340, Action<HeadlessHost>? arrange = null)
    {
        var profile = Profiles.Veteran(profile => (profile.MemberId, profile.Diamond) = (42, diamonds));
        // The server is assigned last, after the test's own arrangement. Adding to a null delegate
        // is allowed and leaves just the second one.
        var game = GameDriver.Launch(profile, arrange: arrange + (host => host.Network = server));
        game.Tap("Contest");
        return game;
    }
}
