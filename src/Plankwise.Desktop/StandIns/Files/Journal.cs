using System.Buffers;
using System.Text.Json;

namespace Quorvane.Plankwise.Desktop;

/// <summary>A file of one JSON object to a line. When full, it replaces the previous file and begins anew.</summary>
public sealed class Journal
{
    public const int LargestSize = 512 * 1024;
    public const string PreviousSuffix = ".1";

    private readonly IFileSystem files = App.Current.Host.Files;
    private readonly string name;
    private readonly string path;
    private readonly ArrayBufferWriter<byte> pending = new();
    private bool failing;
    private bool droppedLines;

    /// <summary>Gets the file ready while the game loads, and not in the frame of the first flush.</summary>
    public Journal(string name)
    {
        (this.name, path) = (name, $"{App.Current.Host.DataDirectory}/{name}");
        try
        {
            files.PrepareToAppend(path);
        }
        catch (IOException)
        {
            // The first flush tries again, and says why it can't.
        }
    }

    /// <summary>
    /// Keeps a line in memory until a <see cref="Flush"/> writes it. Of lines that wait for a file that can't be written, only
    /// the newest <see cref="LargestSize"/> bytes are kept: no more would fit in the file anyway.
    /// </summary>
    public void Write(string kind, string? subject = null, IEnumerable<KeyValuePair<string, object?>>? properties = null)
    {
        using (var json = new Utf8JsonWriter(pending))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("kind", kind);
            if (subject != null)
            {
                json.WriteString("name", subject);
            }

            if (properties != null)
            {
                json.WriteStartObject("properties");
                foreach (var (key, value) in properties)
                {
                    WriteProperty(json, key, value);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        pending.Write("\n"u8);
        if (pending.WrittenCount > LargestSize)
        {
            DropOldestLines();
        }
    }

    /// <summary>Lines that can't be written wait for the next flush. A failure is logged once, until lines get through.</summary>
    public void Flush()
    {
        if (pending.WrittenCount == 0)
        {
            return;
        }

        try
        {
            if (files.Length(path) is > 0 and var length && length + pending.WrittenCount > LargestSize)
            {
                files.Move(path, path + PreviousSuffix);
            }

            files.Append(path, pending.WrittenSpan);
        }
        catch (IOException failure)
        {
            if (!failing)
            {
                failing = true;
                Log.Warning($"{name} cannot be written, so its lines wait in memory: {failure.Message}");
            }

            return;
        }

        if (failing)
        {
            (failing, droppedLines) = (false, false);
            Log.Info($"{name} is written again.");
        }

        pending.ResetWrittenCount();
    }

    /// <summary>Keeps the newest whole lines that fit in <see cref="LargestSize"/> bytes.</summary>
    private void DropOldestLines()
    {
        var waiting = pending.WrittenSpan;
        var cut = waiting.Length - LargestSize - 1;
        var end = waiting[cut..].IndexOf((byte)'\n') + cut;
        var kept = waiting[(end + 1)..].ToArray();
        pending.ResetWrittenCount();
        pending.Write(kept);
        if (!droppedLines)
        {
            droppedLines = true;
            Log.Warning($"{name} has more unwritten lines than it keeps, so the oldest are dropped.");
        }
    }

    /// <summary>By hand, as the serialiser's first use would stall a frame.</summary>
    private static void WriteProperty(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumber(key, number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, value == null ? null : FormattableString.Invariant($"{value}"));
                break;
        }
    }
}
