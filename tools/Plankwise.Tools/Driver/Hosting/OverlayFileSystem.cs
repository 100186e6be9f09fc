/*
 * Reads go to the disk folder until a path is first written or deleted; from then on that path is
 * hidden and looked up only in memory. Write, Append and Move all reach Delete, which makes that
 * switch and holds the read-only check. Paths never leave the hidden set.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>A folder on disk that can be changed without touching it. Paths are relative to the folder.</summary>
public sealed class OverlayFileSystem(string root) : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private readonly MemoryFileSystem changes = new();
    private readonly HashSet<string> hidden = [];

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string path) => IsOnDisk(path) ? disk.Exists(OnDisk(path)) : changes.Exists(path);

    public byte[] Read(string path) => IsOnDisk(path) ? disk.Read(OnDisk(path)) : changes.Read(path);

    public byte[] ReadStart(string path, int count) => IsOnDisk(path) ? disk.ReadStart(OnDisk(path), count) : changes.Read(path);

    public long Length(string path) => IsOnDisk(path) ? disk.Length(OnDisk(path)) : changes.Length(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        // Without this, reads would still find the disk's old content.
        Delete(path);
        changes.Write(path, content);
    }

    /// <summary>
    /// The old content is read before Write hides it: "b" appended to a disk file holding "a"
    /// leaves "ab" in memory.
    /// </summary>
    public void Append(string path, ReadOnlySpan<byte> content) => Write(path, [.. Exists(path) ? Read(path) : [], .. content]);

    public void Delete(string path)
    {
        if (IsReadOnly)
        {
            throw new IOException($"'{path}' is read-only.");
        }

        hidden.Add(path);
        changes.Delete(path);
    }

    public void Move(string from, string to)
    {
        Write(to, Read(from));
        Delete(from);
    }

    public IReadOnlyList<string> List(string folder)
    {
        // Rebuilt as folder/name to match the hidden paths, so a rewritten file is listed once,
        // from memory.
        var onDisk = disk.List(OnDisk(folder)).Select(path => $"{folder}/{Path.GetFileName(path)}").Where(IsOnDisk);
        return [.. onDisk.Concat(changes.List(folder)).Order(StringComparer.Ordinal)];
    }

    private bool IsOnDisk(string path) => !hidden.Contains(path);

    private string OnDisk(string path) => Path.Combine(root, path);
}
