using System.Collections;
using System.ComponentModel;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Quorvane.Plankwise.Desktop;

/// <summary>A settings file, overridden by variables: <c>PLANKWISE_DATA_DIR</c> stands for <c>DataDir</c>.</summary>
public sealed class SettingsSource
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "PLANKWISE_";

    private static readonly JsonDocumentOptions FileOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly IConfiguration values;

    /// <summary>The file as it is written, as the configuration turns each value into text and loses its kind.</summary>
    private readonly JsonElement file;

    /// <summary>Each variable by the key that it overrides.</summary>
    private readonly Dictionary<string, (string Name, string? Value)> variables;

    /// <param name="folder">Holds the settings file, if there is one.</param>
    /// <exception cref="LaunchException">The file can't be read.</exception>
    public SettingsSource(string folder, IDictionary variables)
    {
        var path = Path.Combine(folder, FileName);
        this.variables = Overrides(variables);
        try
        {
            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [.. "{}"u8];
            using var stream = new MemoryStream(bytes);
            values = new ConfigurationBuilder()
                .AddJsonStream(stream)
                .AddInMemoryCollection(this.variables.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Value)))
                .Build();
            using var document = JsonDocument.Parse(AsUtf8(bytes), FileOptions);
            file = document.RootElement.Clone();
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
        var settings = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(setting => setting.CanWrite);
        if (settings.Select(WrongKind).FirstOrDefault(fault => fault != null) is { } fault)
        {
            throw new LaunchException(fault);
        }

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

    /// <summary>
    /// Names a setting that the file or a variable gives a value it can't take. Each is one value, of the kind of its property:
    /// a string in quotes, true or false, or a number, and never null, a group or a list, which the configuration would drop.
    /// </summary>
    private string? WrongKind(PropertyInfo setting)
    {
        var (name, type) = (setting.Name, setting.PropertyType);
        var isText = type == typeof(string);
        var kind = isText ? "a string in quotes"
            : type == typeof(bool) ? "true or false"
            : $"a whole number from {type.GetField("MinValue")?.GetValue(null)} to {type.GetField("MaxValue")?.GetValue(null)}";
        foreach (var given in file.EnumerateObject().Where(given => Names(setting, given.Name)))
        {
            // A colon in a key leads into a group, as two underscores do in a variable.
            var fits = !given.Name.Contains(':') && given.Value.ValueKind switch
            {
                JsonValueKind.String => isText,
                JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
                JsonValueKind.Number => !isText && type != typeof(bool) && Converts(type, given.Value.GetRawText()),
                _ => false,
            };
            if (!fits)
            {
                return $"{name} in {FileName} must be {kind}, not {Describe(given)}.";
            }
        }

        foreach (var (key, variable) in variables.Where(pair => Names(setting, pair.Key)))
        {
            if (key.Contains(':'))
            {
                return $"{name} must be {kind}, so {variable.Name} names nothing.";
            }

            if (!Converts(type, variable.Value))
            {
                return $"{name} must be {kind}, which {variable.Name} is not.";
            }
        }

        return null;
    }

    /// <summary>Whether the key is the setting's or one inside it, as the configuration reads names.</summary>
    private static bool Names(PropertyInfo setting, string key) =>
        string.Equals(setting.Name, key.Split(':')[0], StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the configuration can turn the text into the value, as it does when it fills the record.</summary>
    private static bool Converts(Type type, string? text)
    {
        try
        {
            return type == typeof(string) || TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text ?? "") != null;
        }
        catch (Exception refusal) when (refusal is FormatException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The text of the file as the configuration reads it: by its byte order mark, when an editor began the file with one of
    /// UTF-8, UTF-16 or UTF-32 either way round, and otherwise as UTF-8.
    /// </summary>
    private static ReadOnlyMemory<byte> AsUtf8(byte[] bytes)
    {
        // UTF-32's little-endian mark begins as UTF-16's does, so the longer marks are tried first.
        Encoding[] marked = [new UTF32Encoding(bigEndian: true, byteOrderMark: true), Encoding.UTF32, Encoding.UTF8,
            Encoding.BigEndianUnicode, Encoding.Unicode];
        foreach (var encoding in marked)
        {
            if (bytes.AsSpan().StartsWith(encoding.Preamble))
            {
                var mark = encoding.Preamble.Length;
                return Encoding.UTF8.GetBytes(encoding.GetString(bytes, mark, bytes.Length - mark));
            }
        }

        return bytes;
    }

    private static string Describe(JsonProperty given) => given.Value.ValueKind switch
    {
        _ when given.Name.Contains(':') => "a group",
        JsonValueKind.Object => "a group",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        _ => given.Value.GetRawText(),
    };

    private static Dictionary<string, (string Name, string? Value)> Overrides(IDictionary variables)
    {
        var overrides = new Dictionary<string, (string, string?)>(StringComparer.OrdinalIgnoreCase);
        foreach (DictionaryEntry variable in variables)
        {
            if (variable.Key is string name && name.StartsWith(Prefix, StringComparison.Ordinal))
            {
                // Two underscores lead into a group of settings; one only parts words.
                overrides[name[Prefix.Length..].Replace("__", ":").Replace("_", "")] = (name, (string?)variable.Value);
            }
        }

        return overrides;
    }
}
