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

    /// <summary>
    /// Told, for the log, when something other than a plain file stood at a name that the game appends to or moves a file to,
    /// and was removed or set aside so that the file could be made anew. Such a name holds nothing of the player's.
    /// </summary>
    public Action<string>? Noticed { get; set; }

    /// <summary>The most that one read takes in: no file that the game keeps or ships comes near it.</summary>
    public const int LargestRead = 64 << 20;

    public bool Exists(string path) => FileEntry.Of(path) != null;

    public byte[] Read(string path)
    {
        using var file = PlainFile.Open(path, PlainAccess.Read);
        var length = PlainFile.LengthOf(file);
        if (length > LargestRead)
        {
            throw new FileTooLargeException(path, length);
        }

        return ReadStart(file, (int)length);
    }

    public byte[] ReadStart(string path, int count)
    {
        using var file = PlainFile.Open(path, PlainAccess.Read);
        return ReadStart(file, (int)Math.Min(count, PlainFile.LengthOf(file)));
    }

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
            catch (Exception failure) when (Refusals.IsRefusal(failure))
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
            OpenForAppending(path);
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

        return FileEntry.Of(path) is { Kind: FileKind.File } entry ? entry.Size : 0;
    }

    public void Delete(string path)
    {
        if (Free(path) is { } keptAs)
        {
            Noticed?.Invoke($"{path} is a folder with things in it, so it is kept as {keptAs}");
        }
    }

    public void Move(string from, string to)
    {
        Close(from);
        Close(to);
        try
        {
            PlainFile.Rename(from, to);
        }
        catch (IOException) when (FileEntry.Of(to) is { Kind: FileKind.Folder }
            && FileEntry.Of(from) is { Kind: not FileKind.Folder })
        {
            var keptAs = Free(to);
            Noticed?.Invoke($"{to} was a folder, so it made way for {from}{KeptAs(keptAs)}.");
            PlainFile.Rename(from, to);
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        var paths = FileEntry.Of(folder) is { Kind: FileKind.Folder }
            ? Refusals.Attempt(() => Directory.GetFiles(folder))
            : [];
        Array.Sort(paths, StringComparer.Ordinal);
        return paths;
    }

    /// <summary>Holds a file for as long as the handle lives, so that no other process can hold it.</summary>
    /// <exception cref="LockedFileException">Another process holds it.</exception>
    /// <exception cref="NotAPlainFileException">Something else stands at the name: it is left as it is.</exception>
    public static IDisposable Hold(string path)
    {
        CreateFolderOf(path);
        return PlainFile.Open(path, PlainAccess.Lock);
    }

    /// <summary>
    /// Gets a database file ready for a library that opens it, and its journals, by name, and writes to them. Each must be a
    /// file that could be appended to, or nothing: its journals, which a finished transaction leaves none of, are removed if
    /// they are anything else.
    /// </summary>
    /// <exception cref="NotAPlainFileException">Something else stands at the database's name: it is left as it is.</exception>
    public void PrepareDatabase(string path, IEnumerable<string> journalSuffixes)
    {
        CreateFolderOf(path);
        foreach (var journal in journalSuffixes.Select(suffix => path + suffix).Where(Exists))
        {
            try
            {
                PlainFile.Open(journal, PlainAccess.Append).Dispose();
            }
            catch (NotAPlainFileException refusal)
            {
                Delete(journal);
                Noticed?.Invoke($"{refusal.Message} It was removed");
            }
        }

        // An empty file is an empty database, and one made here is for its owner alone.
        PlainFile.Open(path, PlainAccess.Append).Dispose();
    }

    /// <summary>
    /// Makes a folder and those above it that are missing, each for its owner alone; one that exists keeps its mode.
    /// </summary>
    public static void CreateFolder(string folder) => Refusals.Attempt(() =>
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        // The runtime would give the mode to the last folder alone.
        var missing = new Stack<string>();
        for (var above = Path.GetFullPath(folder); !Directory.Exists(above); above = Path.GetDirectoryName(above)!)
        {
            missing.Push(above);
        }

        foreach (var made in missing)
        {
            Directory.CreateDirectory(made, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    });

    private static void CreateFolderOf(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder && !Directory.Exists(folder))
        {
            CreateFolder(folder);
        }
    }

    private static string KeptAs(string? path) => path == null ? "" : $", and what was there is kept as {path}";

    /// <summary>
    /// Makes a name free: whatever stands there goes, a link and not what it names, but a folder that holds anything is set
    /// aside, as what it holds may matter to someone.
    /// </summary>
    /// <returns>Where such a folder is kept.</returns>
    private string? Free(string path)
    {
        Close(path);
        switch (FileEntry.Of(path)?.Kind)
        {
            case null:
                return null;
            case FileKind.Folder when Refusals.Attempt(() => Directory.EnumerateFileSystemEntries(path).Any()):
                return this.SetAside(path);
            case FileKind.Folder:
                Refusals.Attempt(() => Directory.Delete(path));
                return null;
            default:
                Refusals.Attempt(() => File.Delete(path));
                return null;
        }
    }

    private static byte[] ReadStart(SafeFileHandle file, int count)
    {
        var start = new byte[count];
        var read = 0;
        while (read < count && RandomAccess.Read(file, start.AsSpan(read), read) is > 0 and var more)
        {
            read += more;
        }

        return read == count ? start : start[..read];
    }

    /// <summary>Removes a file, if it is one, as far as the system lets it.</summary>
    private static void Discard(string path)
    {
        try
        {
            if (FileEntry.Of(path) is { Kind: FileKind.File })
            {
                File.Delete(path);
            }
        }
        catch (Exception failure) when (failure is IOException || Refusals.IsRefusal(failure))
        {
            // The write's own failure is the one to report.
        }
    }

    private SafeFileHandle OpenForAppending(string path)
    {
        if (!appending.TryGetValue(path, out var file))
        {
            CreateFolderOf(path);
            try
            {
                file = PlainFile.Open(path, PlainAccess.Append);
            }
            catch (NotAPlainFileException refusal)
            {
                var keptAs = Free(path);
                Noticed?.Invoke($"{refusal.Message} It holds nothing of the player's, so it is made anew{KeptAs(keptAs)}.");
                file = PlainFile.Open(path, PlainAccess.Append);
            }

            appending[path] = file;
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
        CreateFolderOf(path);

        // What stands at the name is removed and never opened: a link would be written through to what it names, a hard
        // link would change its other names too, and a pipe would hold the save until something read it. The file is then
        // made anew, and the write fails if anything has taken the name again in the meantime.
        Delete(path);
        using var file = PlainFile.Open(path, PlainAccess.CreateNew);
        var first = FirstPart(content);
        RandomAccess.Write(file, content[..first], fileOffset: 0);
        if (first < content.Length)
        {
            FirstByteWritten!(path, content.ToArray());
            RandomAccess.Write(file, content[first..], first);
        }

        PlainFile.FlushToDisk(file);
    }

    /// <summary>How much of the content goes first: all of it, unless <see cref="FirstByteWritten"/> watches.</summary>
    private int FirstPart(ReadOnlySpan<byte> content) => FirstByteWritten == null || content.IsEmpty ? content.Length : 1;
}
