namespace Quorvane.Plankwise.Server;

/// <summary>A kind of room: its size, its fee and prizes in diamonds, and the seconds that a game in it lasts.</summary>
internal sealed record RoomKind(int Type, int PlayerNum, int RegistrationFee, int Rank1, int Rank2, int Rank3, int Time)
{
    // The game keeps a copy for when we cannot be reached: Assets/Resources/Configs/TournamentRoom.json.
    private static readonly RoomKind[] Catalogue =
    [
        new(Type: 1, PlayerNum: 5, RegistrationFee: 5, Rank1: 12, Rank2: 8, Rank3: 5, Time: 120),
        new(Type: 2, PlayerNum: 5, RegistrationFee: 10, Rank1: 25, Rank2: 15, Rank3: 10, Time: 150),
        new(Type: 3, PlayerNum: 6, RegistrationFee: 20, Rank1: 60, Rank2: 35, Rank3: 25, Time: 180),
        new(Type: 4, PlayerNum: 8, RegistrationFee: 40, Rank1: 160, Rank2: 100, Rank3: 60, Time: 210),
        new(Type: 5, PlayerNum: 8, RegistrationFee: 80, Rank1: 320, Rank2: 200, Rank3: 120, Time: 240),
        new(Type: 6, PlayerNum: 10, RegistrationFee: 150, Rank1: 750, Rank2: 450, Rank3: 300, Time: 270),
        new(Type: 7, PlayerNum: 10, RegistrationFee: 300, Rank1: 1500, Rank2: 900, Rank3: 600, Time: 300),
    ];

    public int Id => Type;

    public int PrizePool => Rank1 + Rank2 + Rank3;

    /// <summary>The seven kinds. A game that would fill its room's whole time is cut to half of it, so rivals can join.</summary>
    public static IReadOnlyList<RoomKind> ForRoomsOf(int roomSeconds) =>
        Array.ConvertAll(Catalogue, kind => kind.Time < roomSeconds ? kind : kind with { Time = Math.Max(1, roomSeconds / 2) });
}
