namespace Quorvane.Plankwise.Tools;

/// <summary>A numbered run of levels: where they are drawn and where their files go.</summary>
/// <param name="SourcePrefix">How the names of its files in Content/Levels begin.</param>
/// <param name="Kind">The name of its folder of level files, and how their names begin.</param>
public sealed record LevelSeries(string SourcePrefix, string Kind)
{
    public static LevelSeries Campaign { get; } = new("Levels", "Level");

    public static LevelSeries DailyPuzzles { get; } = new("Puzzles", "DailyPuzzle");

    public static IReadOnlyList<LevelSeries> All { get; } = [Campaign, DailyPuzzles];

    public string Folder => $"Assets/GameMain/Configs/{Kind}";

    public string PathOf(int number) => FormattableString.Invariant($"{Folder}/{Kind}_{number}.json");

    /// <exception cref="InvalidDataException">A level is drawn wrongly or numbered out of turn.</exception>
    public List<LevelData> ReadSources()
    {
        var levels = Directory.GetFiles(Checkout.PathOf("Content/Levels"), $"{SourcePrefix}_*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => LevelSource.Parse(File.ReadAllText(path)))
            .ToList();

        var misplaced = levels.Where((level, index) => level.Level != index + 1).FirstOrDefault();
        return misplaced is null ? levels : throw new InvalidDataException($"{Kind} {misplaced.Level} is numbered out of turn.");
    }
}
