/*
 * Shoots the online screens against a CannedServer, which holds a JSON answer for each path.
 * BusyServer builds the answers with Room, Entry and Ranking; Launch sets the server as the host's
 * network before the game starts and gives the profile OwnId as its member id. Ids and rooms have
 * to agree from one answer to the next. Offline uses a server that is given no answers.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvane.Plankwise.Tools;

/// <summary>The leaderboards, the tournament lobby and the dialogs of a tournament, on a busy server.</summary>
public static class OnlineShots
{
    /// <summary>
    /// Ties the profile to the server's data: place 3 of the leaderboards, the history entries and
    /// one row of each ranking carry this id.
    /// </summary>
    private const int OwnId = 4;

    private static readonly string[] Names =
    [
        "Marisol", "Kenji", "Ингрид", "Robin", "Bartholomew Featherstonehaugh III", "Amara", "Tomás", "Wei", "Priya", "Olek",
        "Juniper", "Sami",
    ];

    [Shot]
    public static void Leaderboards(Studio studio)
    {
        using var game = Launch(studio, BusyServer());
        game.Tap("Ranks");
        studio.Shoot(game, "RankLevel");
        game.Tap("ClassicRanks");
        game.Tap("LocalRanks");
        studio.Shoot(game, "RankClassic");
        game.Tap("DiamondRanks");
        game.Wheel(Vector2.Zero, notches: -200);
        studio.Shoot(game, "RankDiamond", settle: 2);
    }

    [Shot]
    public static void Lobby(Studio studio)
    {
        using var game = Launch(studio, BusyServer());
        game.Tap("Contest");
        studio.Shoot(game, "TournamentMatches");
        game.Tap("ResultTab");
        studio.Shoot(game, "TournamentResults");
        DialogManager.Instance.ShowDialog(DialogName.TournamentRankDlg, 2);
        studio.Shoot(game, DialogName.TournamentRankDlg);
        game.Back();
        game.Wait(1);
        DialogManager.Instance.ShowDialog(DialogName.TournamentEndDlg);
        studio.Shoot(game, DialogName.TournamentEndDlg);
    }

    [Shot]
    public static void Offline(Studio studio)
    {
        using var game = Launch(studio, new CannedServer());
        game.Tap("Ranks");
        game.WaitUntil(() => game.Shows("Offline"));
        studio.Shoot(game, "RankOffline");
        game.Tap("Contest");
        game.Tap("ResultTab");
        studio.Shoot(game, "TournamentOffline");
    }

    [Shot]
    public static void Playing(Studio studio)
    {
        using var game = Launch(studio, BusyServer());
        // The steps build on each other: a tournament has to be joined before the relaunch can
        // offer to continue it, and given up before there is a settlement to show.
        game.JoinTournament();
        new Bot(game).Play(maxMoves: 24);
        game.Relaunch();
        studio.Shoot(game, DialogName.TournamentContinueDlg);
        game.Tap("Continue");
        game.GiveUpTournament();
        studio.Shoot(game, DialogName.TournamentSettlementDlg, settle: 2);
        game.Tap("Continue");
        game.WaitUntil(() => game.Shows(DialogName.TournamentRankDlg));
        studio.Shoot(game, "TournamentRankRunning");
    }

    private static GameDriver Launch(Studio studio, CannedServer server) =>
        studio.Launch(Profiles.Veteran(profile => profile.MemberId = OwnId), arrange: host => host.Network = server);

    private static CannedServer BusyServer()
    {
        // Integer division by a growing number means that level, score and diamonds never rise
        // from one place to the next, so one order suits all three: score runs from 30,410 at
        // place 0 to 894 at place 99. HeadId goes through 1 to 16, as 5 and 16 share no factor.
        var players = Enumerable.Range(0, 100).Select(place => new MembersData
        {
            Id = place + 1,
            HeadId = (place * 5 % 16) + 1,
            Name = Names[place % Names.Length],
            Level = 4000 / (place + 18),
            Score = 91_230 / (place + 3),
            Diamond = 48_150 / (place + 2),
        });
        TournamentResult[] history =
        [
            Entry(id: 9, Room(id: 1, type: 4, minutesAgo: 6), rank: 4),
            Entry(id: 8, Room(id: 2, type: 6, minutesAgo: 48), rank: 0, reward: 750),
            Entry(id: 7, Room(id: 3, type: 2, minutesAgo: 200), rank: 1, reward: 15) with { RewardClaimed = true },
            Entry(id: 6, Room(id: 4, type: 3, minutesAgo: 3000), rank: 5),
            Entry(id: 5, Room(id: 5, type: 1, minutesAgo: 9000), rank: 2, reward: 5) with { RewardClaimed = true },
            Entry(id: 4, Room(id: 6, type: 5, minutesAgo: 9500), rank: 3),
            Entry(id: 3, Room(id: 7, type: 7, minutesAgo: 12_000), rank: 9),
        ];
        // Entry 9 in room 1 is the tournament in progress: join answers with its id and creation
        // time, uploadScore with its room, and player-room/1 with its ranking.
        return new CannedServer
        {
            Answers =
            {
                ["api/v1/ranks"] = Json(new RankData([.. players])),
                ["player-room/join"] = Json(new { PlayerRoomId = 9, history[0].Room!.CreateTime }),
                ["player-room/uploadScore"] = Json(new { RoomId = 1 }),
                ["player-room/history"] = Json(history),
                ["player-room/1"] = Json(Ranking(history[0].Room!, ownRank: 2, prizes: [])),
                ["player-room/2"] = Json(Ranking(history[1].Room!, ownRank: 0, prizes: [750, 450, 300])),
            },
        };
    }

    private static TournamentRoomData Room(int id, int type, int minutesAgo)
    {
        var created = HeadlessHost.Noon.AddMinutes(-minutesAgo).ToString("u", CultureInfo.InvariantCulture);
        // An age below 15 minutes leaves the end time empty. In the history that is room 1 alone,
        // at 6 minutes; the next, at 48, is settled.
        return new TournamentRoomData { Id = id, Type = type, CreateTime = created, EndTime = minutesAgo < 15 ? "" : "settled" };
    }

    private static TournamentResult Entry(int id, TournamentRoomData room, int rank, int reward = 0) =>
        new() { Id = id, PlayerId = OwnId, Room = room, Rank = rank, Reward = reward };

    /// <summary>
    /// Ranks count from 0, and a rank beyond the prizes gets 0: with [750, 450, 300], rank 3 wins
    /// nothing. Names are read from the end, so eight rows need at least eight names, and 50 + rank
    /// keeps the other players' ids clear of OwnId.
    /// </summary>
    private static IEnumerable<TournamentResult> Ranking(TournamentRoomData room, int ownRank, int[] prizes) =>
        Enumerable.Range(0, 8).Select(rank => Entry(id: 20 + rank, room, rank, prizes.ElementAtOrDefault(rank)) with
        {
            PlayerId = rank == ownRank ? OwnId : 50 + rank,
            PlayerName = Names[^(rank + 1)],
            HeadId = rank + 6,
            Score = 3140 / (rank + 2),
            ScoreUploaded = rank < 4,
        });

    /// <summary>
    /// The parameter is an object, so the serializer goes by the runtime type, which lets anonymous
    /// types through.
    /// </summary>
    private static string Json(object answer) => JsonSerializer.Serialize(answer, JsonSerializerOptions.Web);
}
