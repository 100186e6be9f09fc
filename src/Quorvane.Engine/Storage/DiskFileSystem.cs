namespace Quorvane.Engine;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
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
            Put(unfinished, content, FileMode.Create, flushToDisk: true);
            Move(unfinished, path);
        }
        catch (IOException)
        {
            // On a full disk the copy is empty or cut short: it is of no use to anyone.
            Discard(unfinished);
            throw;
        }
    }

    public void Append(string path, ReadOnlySpan<byte> content) => Put(path, content, FileMode.Append, flushToDisk: false);

    public long Length(string path) => Attempt(() => new FileInfo(path) is { Exists: true } file ? file.Length : 0);

    public void Delete(string path)
    {
        if (Exists(path))
        {
            Attempt(() => File.Delete(path));
        }
    }

    public void Move(string from, string to) => Attempt(() => File.Move(from, to, overwrite: true));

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

    private static void Put(string path, ReadOnlySpan<byte> content, FileMode mode, bool flushToDisk)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            using var file = new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file.Write(content);
            file.Flush(flushToDisk);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw new IOException(failure.Message, failure);
        }
    }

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
