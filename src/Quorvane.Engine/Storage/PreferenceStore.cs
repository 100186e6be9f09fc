/*
 * Keeps the preferences in memory as a dictionary of typed entries and mirrors them in one JSON
 * file. The constructor loads the file once; after that, reads and sets touch only the dictionary.
 * Set records whether anything really changed, and Save writes the whole dictionary only then, so
 * a value reaches the disk no sooner than the next Save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine;

/// <summary>The values behind <see cref="Preferences"/>, read from their file on first use.</summary>
internal sealed partial class PreferenceStore
{
    private readonly IFileSystem files = App.Current.Host.Files;
    private readonly string path = Path.Combine(App.Current.Host.DataDirectory, Preferences.FileName);
    private readonly Dictionary<string, Entry?> entries;
    private bool changed;

    /// <summary>
    /// Field initializers run before this body, so the path is ready for Load. A missing file, a
    /// damaged one and a JSON null each give an empty dictionary.
    /// </summary>
    public PreferenceStore() => entries = Load() ?? [];

    /// <summary>Where a damaged file was kept when the values were read, until someone takes it to tell the player.</summary>
    public string? SetAsideAs { get; set; }

    public Entry? this[string key] => entries.GetValueOrDefault(key);

    public void Set(string key, Entry entry)
    {
        // Compared before the entry is stored, and by value: Int 5 over Int 5 changes nothing,
        // while Float 5 over Int 5 does. The |= keeps an earlier unsaved change.
        changed |= this[key] != entry;
        entries[key] = entry;
    }

    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            files.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format.Default.Entries));
            // Cleared only once the write has returned, so after a failed one the next Save tries
            // again.
            changed = false;
        }
        catch (IOException error)
        {
            Log.Error($"The preferences could not be saved. {error.Message}");
        }
    }

    private Dictionary<string, Entry?>? Load()
    {
        try
        {
            return files.Exists(path) ? JsonSerializer.Deserialize(files.Read(path), Format.Default.Entries) : null;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{path} can't be read, so the preferences start afresh. {error.Message}");
            Guard.Run(() => SetAsideAs = files.SetAside(path));
            return null;
        }
    }

    /// <summary>One value, under the name of its type.</summary>
    internal sealed record Entry(int? Int = null, float? Float = null, string? String = null);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Entry?>), TypeInfoPropertyName = "Entries")]
    private sealed partial class Format : JsonSerializerContext;
}
