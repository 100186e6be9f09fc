using System.Formats.Nrbf;

namespace Quorvane.Plankwise.Tools;

/// <summary>A game in progress: its score, the cells that are taken and the pieces in the tray.</summary>
/// <param name="specimen">Holds the sound file, which the game resumes.</param>
public sealed class SavedGameContents(Specimen specimen) : Contents
{
    private const string Score = "_currentScore";
    private const string Cells = "_cellList";
    private const string Tray = "_saveSlotList";

    /// <summary>The states of a cell that the board shows as taken: filled, locked, a rock and a bomb.</summary>
    private const int Filled = 1;
    private const int Bomb = 4;

    /// <summary>What may make the game take a saved game for another level's, one that is over, or a mere seat.</summary>
    private const string Standing = "standing";

    public override bool IsReadAtStartUp => false;

    public override bool Binds(Dictionary<string, string> values) => values[Standing] == Decode(specimen.Read())?[Standing];

    /// <summary>A new tray is drawn by chance.</summary>
    public override IEnumerable<string> Renewed(Dictionary<string, string?> held) => [Score, Cells];

    public override string? Held(string name) => App.Find<GameLogic>() is not { } game ? "no game" : name switch
    {
        Score => Text(game.Score),
        Cells => Squares(Board.Instance.GetOccupiedCells().Select(cell => (cell.Row, cell.Col))),
        Tray => Pieces(ShapeController.Instance.Slots.Select((piece, slot) => (slot, piece)).Where(held => held.piece != null)
            .Select(held => (held.slot, held.piece!.Info.id))),
        _ => null,
    };

    protected override Dictionary<string, string> Values(byte[] file)
    {
        var root = RootOf(file);
        var cells = Records(root, Cells)
            .Where(cell => Member<ClassRecord?>(cell, "_state")?.GetInt32("value__") is >= Filled and <= Bomb
                || Items<int>(Member<ClassRecord?>(cell, "_fillElementIdList")).Any());
        var slots = Records(root, Tray)
            .Select(slot => (Member<int>(slot, "_index"), Member<int>(Member<ClassRecord>(slot, "_shape"), "id")));
        string[] standing =
        [
            .. new[] { "_level", "_version", "_countdown" }.Select(name => Text(Member<int>(root, name))),
            Text(Member<long>(root, "_endTime")),
            Text(Member<ClassRecord?>(root, "_gameState")?.GetInt32("value__")),
            .. GoalsOf(Member<ClassRecord?>(root, "_collectData")),
        ];
        return new()
        {
            [Score] = Text(Member<int>(root, Score)),
            [Cells] = Squares(cells.Select(cell => (Member<int>(cell, "_row"), Member<int>(cell, "_col")))),
            [Tray] = Pieces(slots),
            [Standing] = string.Join(' ', standing),
        };
    }

    /// <summary>A tray with nothing in it is dealt anew.</summary>
    protected override bool IsSound(string name, string value) => name != Tray || value != "";

    /// <summary>The records in a stored list of objects.</summary>
    private static IEnumerable<ClassRecord> Records(ClassRecord owner, string list) =>
        Items<SerializationRecord>(Member<ClassRecord?>(owner, list)).Select(item => (ClassRecord)item!);

    private static IEnumerable<string> GoalsOf(ClassRecord? goals) =>
        goals is { } map && map.HasMember("KeyValuePairs")
            ? map.GetArrayRecord("KeyValuePairs") is SZArrayRecord<SerializationRecord> entries
                ? entries.GetArray().Select(entry => ((ClassRecord)entry!).GetString("key") ?? "null").Order()
                : throw new InvalidDataException("The goals are no list of entries.")
            : [];

    private static string Squares(IEnumerable<(int Row, int Col)> squares) =>
        string.Join(' ', squares.Order().Select(square => $"{square.Row},{square.Col}"));

    private static string Pieces(IEnumerable<(int Slot, int Shape)> pieces) =>
        string.Join(' ', pieces.Order().Select(piece => $"{piece.Slot}:{piece.Shape}"));
}
