namespace Quorvane.Plankwise.Tools;

/// <summary>A sound file, and the player who will meet it once it is damaged.</summary>
/// <param name="Kind">Its line in the tally.</param>
/// <param name="Path">In the data directory, or else an asset's key.</param>
/// <param name="Mode">What is played after the launch.</param>
/// <param name="Data">The player's data directory, by path.</param>
public sealed record Specimen(string Kind, string Path, GameType Mode, IReadOnlyDictionary<string, byte[]> Data)
{
    /// <summary>The dialogs that show what the file holds.</summary>
    public string[] Dialogs { get; init; } = [];

    public bool IsAsset => !Data.ContainsKey(Path);

    public byte[] Read() => IsAsset ? File.ReadAllBytes(Checkout.PathOf(Path)) : Data[Path];
}
