namespace Quorvane.Plankwise;

/// <summary>What is loaded before the first playable scene.</summary>
public static class PreloadConfig
{
    /// <summary>In the order of their loading.</summary>
    public static IReadOnlyList<string> DataTableNames { get; } =
        ["Element", "ElementCategory", "CollectElement", "DevelopedCountry", "UserHead", "Guide", "LanguageConfig"];
}
