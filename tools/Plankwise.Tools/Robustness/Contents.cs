using System.Formats.Nrbf;
using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// What a player's file holds, decoded by the tool itself rather than by the game's loaders, which are what a trial tries,
/// beside what the game holds of the same values once it has read the file.
/// </summary>
public abstract class Contents
{
    private static readonly DesEncryption Cipher = new(new GameSettings().DesKey);

    /// <summary>The game reads the file while it starts, rather than once its mode is entered.</summary>
    public abstract bool IsReadAtStartUp { get; }

    /// <returns>None for an asset, which the player doesn't write.</returns>
    public static Contents? Of(Specimen specimen) => specimen switch
    {
        { IsAsset: true } => null,
        { Path: var path } when path == Specimens.ProfilePath => new ProfileContents(),
        { Path: var path } when path == Specimens.PreferencesPath => new PreferenceContents(),
        _ => new SavedGameContents(specimen),
    };

    /// <returns>Each value that the game must keep, by name and as text, or none when the file can't be decoded.</returns>
    public Dictionary<string, string>? Decode(byte[] file)
    {
        try
        {
            return Values(file);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The value of that name in the running game, as text.</summary>
    /// <returns>None for a value that the game shows nowhere.</returns>
    public abstract string? Held(string name);

    /// <summary>The values that the game sets as it did before when it starts without the file.</summary>
    public virtual IEnumerable<string> Renewed(Dictionary<string, string?> held) => held.Keys;

    /// <summary>Whether the game must keep all that the file holds, rather than begin anew as with an outdated file.</summary>
    public virtual bool Binds(Dictionary<string, string> values) => true;

    /// <summary>Where the game holds other values than the file: none where it mended a value that no play leads to.</summary>
    public IEnumerable<string> Differences(Dictionary<string, string> values, Dictionary<string, string?> held) =>
        from value in values
        let kept = held[value.Key]
        where kept != null
        let isSound = IsSound(value.Key, value.Value)
        where isSound ? kept != value.Value : !IsSound(value.Key, kept)
        select isSound ? $"{value.Key} is {Shown(kept)}, not {Shown(value.Value)}" : $"{value.Key} is still {Shown(kept)}";

    protected static string Text(object? value) => value switch
    {
        null => "null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };

    /// <summary>Deciphers a file of an object graph, and gives the record at its root.</summary>
    protected static ClassRecord RootOf(byte[] file) =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(Cipher.Decrypt(file), writable: false));

    /// <summary>A member that the file lacks is read as zero, as the game does.</summary>
    protected static T Member<T>(ClassRecord record, string name) =>
        !record.HasMember(name) ? default!
        : record.GetRawValue(name) is var value && value is T or null ? (T)value!
        : throw new InvalidDataException($"{name} is a {value.GetType().Name}.");

    /// <summary>The items of a stored list, which lie at the start of its array.</summary>
    protected static IEnumerable<T?> Items<T>(ClassRecord? list)
    {
        if (list == null)
        {
            return [];
        }

        var items = Member<SZArrayRecord<T>>(list, "_items").GetArray();
        return items.Take(Member<int>(list, "_size"));
    }

    protected abstract Dictionary<string, string> Values(byte[] file);

    /// <summary>Whether play can lead to the value, so that the game must keep it as it is rather than mend it.</summary>
    protected virtual bool IsSound(string name, string value) => true;

    private static string Shown(string value) => value.Length <= 80 ? value : value[..80] + "…";
}
