namespace Quorvane.Plankwise.Tools;

/// <summary>Files on a disk that can refuse any write, or those of one name. It notes the saves that get through.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly Dictionary<string, Exception> refusals = [];
    private readonly SortedSet<string> saved = new(StringComparer.Ordinal);
    private IFileSystem files = new MemoryFileSystem();

    public bool RefusesWrites { get; set; }

    public bool RefusesMoves { get; set; }

    /// <summary>Takes the place of the host's files, keeping what they hold, as an <c>arrange</c> of a launch.</summary>
    public void Replace(HeadlessHost host) => (files, host.Files) = (host.Files, this);

    /// <summary>From now on, every write and append of a file of this name fails with <paramref name="failure"/>.</summary>
    public void Refuse(string name, Exception failure) => refusals[name] = failure;

    public void Allow(string name) => refusals.Remove(name);

    /// <summary>The names of the files written or appended to since the last call, in ordinal order.</summary>
    public List<string> TakeSaved()
    {
        List<string> names = [.. saved];
        saved.Clear();
        return names;
    }

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path) => files.Read(path);

    public byte[] ReadStart(string path, int count) => files.ReadStart(path, count);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        UnlessRefused(path).Write(path, content);
        saved.Add(Path.GetFileName(path));
    }

    public void Append(string path, ReadOnlySpan<byte> content)
    {
        UnlessRefused(path).Append(path, content);
        saved.Add(Path.GetFileName(path));
    }

    public long Length(string path) => files.Length(path);

    public void Delete(string path) => files.Delete(path);

    public void Move(string from, string to) =>
        (RefusesMoves ? throw new IOException("The disk refuses.") : files).Move(from, to);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    private IFileSystem UnlessRefused(string path)
    {
        if (refusals.GetValueOrDefault(Path.GetFileName(path)) is { } failure)
        {
            throw failure;
        }

        return RefusesWrites ? throw new IOException("The disk refuses.") : files;
    }
}
