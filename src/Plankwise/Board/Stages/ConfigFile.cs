using System.Text.Json;

namespace Quorvane;

/// <summary>Reads the JSON files that start-up needs, so that any fault in one is reported under the file's name.</summary>
public static class ConfigFile
{
    /// <exception cref="AssetException">The file is missing, or is not what <paramref name="read"/> expects.</exception>
    public static void Read(string resourcePath, Action<JsonElement> read)
    {
        var file = Resources.Load<TextAsset>(resourcePath);
        try
        {
            using var document = JsonDocument.Parse(file.Text);
            read(document.RootElement);
        }
        catch (Exception error) when (error
            is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw AssetException.Damaged(file.Key, error);
        }
    }

    public static int Int(this JsonElement entry, string member) => entry.GetProperty(member).GetInt32();
}
