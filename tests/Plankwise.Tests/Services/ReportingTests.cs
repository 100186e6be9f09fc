/*
 * Checks what the game tells its analytics, attribution and crash services, and how the journal
 * files behind the first two are kept. Tests call the log controllers in a running game and read
 * the journal lines back, or register a crash service that counts its reports. The two journal
 * tests use lines sized as fractions of the largest file, to force files to be replaced and lines
 * to be dropped.
 */
using System.Text.Json;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void Start_up_logs_the_player_in_and_describes_them_and_their_device_once()
    {
        using var game = GameDriver.Start(Profiles.Veteran());
        // Logged before the two seconds of start-up have run, this event leaves no line in the
        // journal.
        TALogController.LogRateGame();
        game.Wait(2);

        var lines = game.JournalLines(EventJournal.FileName);

        Assert.Equal(["start", "login", "user", "user"], lines.Select(line => line.GetProperty("kind").GetString()));
        Assert.Equal(UserData.Current.Uid, lines[1].GetProperty("name").GetString());
        Assert.Equal(
            "country level money_spend watch_ad watch_interstitial watch_video last_version now_version "
                + "first_download_version group coin",
            Keys(lines[2]));
        Assert.Equal("device_id os device_type", Keys(lines[3]));
        Assert.True(SdkManager.FirebaseInitSuccess());
    }

    [Fact]
    public void Events_carry_their_keys_in_order_and_a_level_only_in_level_mode()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());

        TALogController.LogSpendCoins(SpendCoinsType.level_refresh, 80);
        TALogController.TALogUserBooster(UserBoosterName.shuffle, 2);
        // From here on the mode has no level, so play_level and watch_ad carry 0 where level mode
        // gave 42, and game_score has no level at all.
        GlobalVariables.GameType = GameType.DailyPuzzle;
        TALogController.LogPlayLevel();
        TALogController.LogWatchAd(WatchAdType.video, PlaceType.free_gift);
        TALogController.TALoGgameScore(512);
        TALogController.LogRateGame();

        Assert.Equal(
            [
                "spend_coin type=level from=level_refresh num=80 level=42",
                "user_booster mode=level level=42 num=2 name=shuffle",
                "play_level type=dailypuzzle coin=1280 level=0",
                "watch_ad ad_type=video game_type=dailypuzzle level=0 place=free_gift",
                "game_score mode=dailypuzzle score=512",
                "rate_game",
            ],
            game.ReportedEvents());
    }

    /// <summary>
    /// The pause of 120 seconds must not count, so 60 seconds of play are reported as 60 and not
    /// 180. At 3600 seconds, exactly an hour, 0 is sent instead.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(3600, 0)]
    public void Play_time_leaves_out_pauses_and_is_dropped_from_an_hour(int secondsPlayed, int reported)
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(5));
        TALogController.LogPlayLevel();
        game.Minimise(TimeSpan.FromMinutes(2));
        game.Host.Clock.Advance(TimeSpan.FromSeconds(secondsPlayed));

        TALogController.LogFinishLevel(FinishLevelType.quit);

        var finish = game.JournalLines(EventJournal.FileName)[^1];
        Assert.Equal("type result gain_coin play_time level", Keys(finish));
        Assert.Equal(reported, finish.GetProperty("properties").GetProperty("play_time").GetDouble(), tolerance: 0.1);
    }

    [Fact]
    public void Only_milestones_reach_the_attribution_service()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        GlobalVariables.GameType = GameType.Classic;

        // Each number from 1 to 120 is logged once; 40 and 120 are round numbers but no
        // milestones, so they are missing below.
        Enumerable.Range(1, 120).ToList().ForEach(AppsflyerLogController.LogPlayLevel);

        Assert.Equal(
            ["pass_classic_10", "pass_classic_20", "pass_classic_30", "pass_classic_50", "pass_classic_100"],
            game.ReportedEvents(AttributionJournal.FileName));
    }

    [Fact]
    public void The_user_properties_of_one_frame_go_in_one_call()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Start-up has already written user lines, which must not be mistaken for the one sent
        // here.
        var before = game.JournalLines(EventJournal.FileName).Count;

        ThinkingAnalyticsManager.TriggerUserPropertyUpdate("coin", 1);
        ThinkingAnalyticsManager.TriggerUserPropertyUpdate("level", 2);
        ThinkingAnalyticsManager.TriggerUserPropertyUpdate("coin", 3);
        game.Step(3);

        var sent = Assert.Single(game.JournalLines(EventJournal.FileName).Skip(before));
        // The later coin value replaces the first but keeps its place before level.
        Assert.Equal("""{"coin":3,"level":2}""", sent.GetProperty("properties").GetRawText());
    }

    /// <summary>
    /// A service without its dependencies costs three logged errors and receives no report.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, 0, 1)]
    [InlineData(DependencyStatus.Unavailable, 3, 0)]
    public void Crash_reports_are_filed_only_if_the_service_has_what_it_needs(DependencyStatus status, int errors, int reports)
    {
        var service = new CheckedCrashReporting(status);
        using var game = GameDriver.Launch(
            Profiles.Veteran(), arrange: host => host.RegisterServices = () => App.Register<ICrashReporting>(service));

        DebugUtils.SendLogDataToFirebaseCrashlytics(new Dictionary<string, string> { ["message"] = "Ouch" }, "at Somewhere");

        // Finished means that the check was answered, whichever way, so this holds for both rows.
        Assert.True(SdkManager.FirebaseInitFinish());
        Assert.Equal((errors, reports), (game.Host.Log.TakeErrors().Length, service.Reports));
    }

    [Fact]
    public void A_journal_is_written_within_seconds_and_never_outgrows_two_files()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var path = HeadlessHost.PathOf(EventJournal.FileName);
        // With its other fields a line takes a little over a third of a file, so a file holds two
        // at most, and the eight lines below would need four files.
        var bulky = new EventProperties { ["text"] = new string('x', Journal.LargestSize / 3) };

        for (var i = 0; i < 8; i++)
        {
            ThinkingAnalyticsManager.Track("bulky", bulky);
            game.Wait(5.1f);
        }

        var journals = game.Host.Files.List(HeadlessHost.DataDirectory).Where(file => file.Contains(path)).ToList();
        // Four files' worth was tracked, but just the current file and one predecessor are left.
        Assert.Equal([path, path + Journal.PreviousSuffix], journals);
        Assert.All(journals, file => Assert.InRange(game.Host.Files.Length(file), 1, Journal.LargestSize));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_keeps_its_newest_lines_up_to_a_file_and_writes_them_once_it_can()
    {
        var disk = new FaultyFileSystem();
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: disk.Replace);
        disk.Refuse(EventJournal.FileName, new IOException("No space left on device"));
        // Thirty lines of just over a tenth of a file come to three files' worth, so at most nine
        // of them can be kept.
        var bulky = new EventProperties { ["text"] = new string('x', Journal.LargestSize / 10) };

        const int Tracked = 30;
        for (var i = 0; i < Tracked; i++)
        {
            ThinkingAnalyticsManager.Track($"bulky {i}", bulky);
            // Each wait gives the journal time to try a write, and it fails in all three, yet each
            // warning checked below may appear once.
            if (i % 10 == 9)
            {
                game.Wait(5.1f);
            }
        }

        disk.Allow(EventJournal.FileName);
        var kept = game.JournalLines(EventJournal.FileName).Select(line => line.GetProperty("name").GetString()).ToList();

        var oldestKept = Tracked - kept.Count;
        // At least one line was dropped and at least one kept. The next check shows that those
        // kept are the newest, in order and without gaps.
        Assert.InRange(oldestKept, 1, Tracked - 1);
        Assert.Equal(Enumerable.Range(oldestKept, kept.Count).Select(i => $"bulky {i}"), kept);
        Assert.InRange(game.Host.Files.Length(HeadlessHost.PathOf(EventJournal.FileName)), 1, Journal.LargestSize);
        Assert.Single(game.Host.Log.Lines, line => line.Contains("cannot be written"));
        Assert.Single(game.Host.Log.Lines, line => line.Contains("oldest are dropped"));
    }

    /// <summary>
    /// The names come in the order in which they stand in the line, so a comparison also fixes the
    /// order of the properties.
    /// </summary>
    private static string Keys(JsonElement line) =>
        string.Join(' ', line.GetProperty("properties").EnumerateObject().Select(property => property.Name));

    /// <summary>Answers from another thread, as a real service does.</summary>
    private sealed class CheckedCrashReporting(DependencyStatus status) : ICrashReporting
    {
        public int Reports { get; private set; }

        public void CheckDependencies(Action<DependencyStatus> answered)
        {
            // The callback runs off the calling thread, yet Join lets it finish before this method
            // returns, so the outcome does not depend on timing. A callback that waited for the
            // calling thread would hang here.
            var worker = new Thread(() => answered(status));
            worker.Start();
            worker.Join();
        }

        public void RecordException(string message) => Reports++;

        public void EnableCollection() { }

        public void SetUserProperty(string name, string value) { }

        public void LogEvent(string name, EventProperties parameters) { }

        public void SetUserId(string id) { }

        public void SetCustomKey(string key, string value) { }

        public void AddNote(string line) { }
    }
}
