namespace Quorvane.Engine;

/// <summary>
/// The host's files as the app uses them, noting how the latest save of each file went: one that failed stays on record
/// until a later save of that file, or its deletion, succeeds. Appends are the journals' and hold none of the player's state.
/// </summary>
internal sealed class SaveRecord(IFileSystem files) : IFileSystem
{
    private readonly Lock gate = new();
    private readonly SortedSet<string> failed = new(StringComparer.Ordinal);

    /// <summary>The paths whose latest save failed, in ordinal order.</summary>
    public IReadOnlyList<string> Unsaved
    {
        get
        {
            lock (gate)
            {
                return [.. failed];
            }
        }
    }

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path) => files.Read(path);

    public byte[] ReadStart(string path, int count) => files.ReadStart(path, count);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            files.Write(path, content);
        }
        catch
        {
            Note(path, saved: false);
            throw;
        }

        Note(path, saved: true);
    }

    public void Append(string path, ReadOnlySpan<byte> content) => files.Append(path, content);

    public void PrepareToAppend(string path) => files.PrepareToAppend(path);

    public long Length(string path) => files.Length(path);

    /// <summary>A file that is no longer wanted is as it should be once it is gone.</summary>
    public void Delete(string path)
    {
        files.Delete(path);
        Note(path, saved: true);
    }

    public void Move(string from, string to) => files.Move(from, to);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    private void Note(string path, bool saved)
    {
        lock (gate)
        {
            _ = saved ? failed.Remove(path) : failed.Add(path);
        }
    }
}
