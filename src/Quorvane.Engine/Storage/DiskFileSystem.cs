using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine;

/// <summary>
/// The machine's own files. A file that is appended to stays open, so that adding a line to a journal or the log costs no
/// garbage; moving, replacing or deleting it here closes it first.
/// </summary>
public sealed class DiskFileSystem : IFileSystem
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, SafeFileHandle> appending = [];

    /// <summary>
    /// A seam for the check that kills the game in the middle of a save, and none by default. When set, a write or an append
    /// of more than a byte puts its first byte on disk apart, and calls this with the path and the whole content before it
    /// puts the rest.
    /// </summary>
    public Action<string, byte[]>? FirstByteWritten { get; init; }

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => Attempt(() => File.ReadAllBytes(path));

    public byte[] ReadStart(string path, int count) => Attempt(() =>
    {
        using var file = File.OpenHandle(path);
        var start = new byte[count];
        return start[..RandomAccess.Read(file, start, fileOffset: 0)];
    });

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        // Always the same name, so that what a killed process left behind is reused by the next write.
        var unfinished = UnfinishedWrites.CopyOf(path);
        try
        {
            Put(unfinished, content);
            Move(unfinished, path);
        }
        catch (IOException)
        {
            // On a full disk the copy is empty or cut short: it is of no use to anyone.
            Discard(unfinished);
            throw;
        }
    }

    public void Append(string path, ReadOnlySpan<byte> content)
    {
        lock (gate)
        {
            try
            {
                var (file, first) = (OpenForAppending(path), FirstPart(content));
                var end = RandomAccess.GetLength(file);
                RandomAccess.Write(file, content[..first], end);
                if (first < content.Length)
                {
                    FirstByteWritten!(path, content.ToArray());
                    RandomAccess.Write(file, content[first..], end + first);
                }
            }
            catch (IOException)
            {
                Close(path);
                throw;
            }
            catch (Exception failure) when (IsRefusal(failure))
            {
                Close(path);
                throw new IOException(failure.Message, failure);
            }
        }
    }

    public void PrepareToAppend(string path)
    {
        lock (gate)
        {
            Attempt(() => OpenForAppending(path));
        }
    }

    public long Length(string path)
    {
        lock (gate)
        {
            if (appending.TryGetValue(path, out var file))
            {
                return RandomAccess.GetLength(file);
            }
        }

        return LengthOnDisk(path);
    }

    public void Delete(string path)
    {
        Close(path);
        if (Exists(path))
        {
            Attempt(() => File.Delete(path));
        }
    }

    public void Move(string from, string to)
    {
        Close(from);
        Close(to);
        Attempt(() => File.Move(from, to, overwrite: true));
    }

    public IReadOnlyList<string> List(string folder)
    {
        var paths = Directory.Exists(folder) ? Attempt(() => Directory.GetFiles(folder)) : [];
        Array.Sort(paths, StringComparer.Ordinal);
        return paths;
    }

    /// <summary>Removes a file, if it is one, as far as the system lets it.</summary>
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException || IsRefusal(failure))
        {
            // The write's own failure is the one to report.
        }
    }

    /// <summary>Apart, as a lambda's capture of the path would be allocated on every call of the method that holds it.</summary>
    private static long LengthOnDisk(string path) =>
        Attempt(() => new FileInfo(path) is { Exists: true } file ? file.Length : 0);

    private SafeFileHandle OpenForAppending(string path)
    {
        if (!appending.TryGetValue(path, out var file))
        {
            new FileInfo(path).Directory?.Create();
            appending[path] = file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        }

        return file;
    }

    private void Close(string path)
    {
        lock (gate)
        {
            if (appending.Remove(path, out var file))
            {
                file.Dispose();
            }
        }
    }

    private void Put(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            new FileInfo(path).Directory?.Create();

            // What stands at the name is removed and never opened: a link would be written through to what it names, a hard
            // link would change its other names too, and a pipe would hold the save until something read it. The file is
            // then made anew, and the write fails if anything has taken the name again in the meantime.
            File.Delete(path);
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            var first = FirstPart(content);
            file.Write(content[..first]);
            if (first < content.Length)
            {
                FirstByteWritten!(path, content.ToArray());
                file.Write(content[first..]);
            }
            file.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>How much of the content goes first: all of it, unless <see cref="FirstByteWritten"/> watches.</summary>
    private int FirstPart(ReadOnlySpan<byte> content) => FirstByteWritten == null || content.IsEmpty ? content.Length : 1;

    private static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>A malformed path, and a file over the process's size limit, both arrive as argument errors.</summary>
    private static bool IsRefusal(Exception failure) => failure is UnauthorizedAccessException or ArgumentException;
}
