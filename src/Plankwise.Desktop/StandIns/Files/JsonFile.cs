using System.Text.Json;

namespace Quorvane.Plankwise.Desktop;

/// <summary>A record in the data directory, read on first use and written on request. A damaged one is set aside.</summary>
/// <param name="setAsideNotice">The text that tells the player where a damaged file is kept.</param>
internal sealed class JsonFile<T>(string name, string setAsideNotice)
    where T : class, IStoredRecord, new()
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly IFileSystem files = App.Current.Host.Files;
    private readonly string path = $"{App.Current.Host.DataDirectory}/{name}";
    private bool changed;

    public T Content => field ??= Read() ?? new T();

    /// <summary>False once the file has refused to be read. It is then left alone for the rest of the run.</summary>
    public bool IsAvailable { get; private set; } = true;

    /// <summary>The content, for a caller who is about to change it.</summary>
    public T Change()
    {
        changed = true;
        return Content;
    }

    public void Save()
    {
        if (!changed || !IsAvailable)
        {
            return;
        }

        try
        {
            files.Write(path, JsonSerializer.SerializeToUtf8Bytes(Content, Format));
            changed = false;
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} cannot be written: {failure.Message}");
        }
    }

    private static T? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) is { IsSound: true } record ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Null when what stands at the name can't be a file that the game wrote, something other than a file or one too large,
    /// which is then kept like a damaged file.
    /// </summary>
    private byte[]? ReadContent()
    {
        try
        {
            return files.Read(path);
        }
        catch (Exception refusal) when (refusal is NotAPlainFileException or FileTooLargeException)
        {
            return null;
        }
    }

    private T? Read()
    {
        try
        {
            if (!files.Exists(path))
            {
                return null;
            }

            var record = ReadContent() is { } content ? Parse(content) : null;
            if (record == null)
            {
                var keptAs = files.SetAside(path);
                Log.Warning($"{name} is damaged, and is kept as {keptAs}");
                Notices.Show(setAsideNotice, Path.GetFileName(keptAs));
            }

            return record;
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} cannot be read: {failure.Message}");
            IsAvailable = false;
            return null;
        }
    }
}
