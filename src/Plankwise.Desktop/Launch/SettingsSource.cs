using System.Collections;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Quorvane.Plankwise.Desktop;

/// <summary>A settings file, overridden by variables: <c>PLANKWISE_DATA_DIR</c> stands for <c>DataDir</c>.</summary>
public sealed class SettingsSource
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "PLANKWISE_";

    private readonly IConfiguration values;

    /// <param name="folder">Holds the settings file, if there is one.</param>
    /// <exception cref="LaunchException">The file can't be read.</exception>
    public SettingsSource(string folder, IDictionary variables)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            using var file = new MemoryStream(File.Exists(path) ? File.ReadAllBytes(path) : [.. "{}"u8]);
            values = new ConfigurationBuilder().AddJsonStream(file).AddInMemoryCollection(Overrides(variables)).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            throw new LaunchException($"{path} can't be read. {error.Message}", error);
        }
    }

    /// <summary>The file beside the executable, and the environment.</summary>
    public static SettingsSource OfThisProcess() => new(AppContext.BaseDirectory, Environment.GetEnvironmentVariables());

    /// <summary>Fills a record by the names of its properties; those that are not given keep their defaults.</summary>
    /// <exception cref="LaunchException">A value is of the wrong kind.</exception>
    public T Read<T>()
        where T : new()
    {
        try
        {
            return values.Get<T>() ?? new T();
        }
        catch (InvalidOperationException error)
        {
            throw new LaunchException("A setting is wrong. " + error.Message, error);
        }
    }

    /// <summary>The game's settings, once it is clear that the game can work with them.</summary>
    /// <exception cref="LaunchException">A value is of the wrong kind, or one that the game can't use.</exception>
    public GameSettings ReadGameSettings()
    {
        var settings = Read<GameSettings>();
        return settings.FindFault() is { } fault ? throw new LaunchException(fault) : settings;
    }

    private static Dictionary<string, string?> Overrides(IDictionary variables)
    {
        var overrides = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (DictionaryEntry variable in variables)
        {
            if (variable.Key is string name && name.StartsWith(Prefix, StringComparison.Ordinal))
            {
                // Two underscores lead into a group of settings; one only parts words.
                overrides[name[Prefix.Length..].Replace("__", ":").Replace("_", "")] = (string?)variable.Value;
            }
        }

        return overrides;
    }
}
