/*
 * Holds a file as a growable byte list in one dictionary keyed by path, so a folder exists only as
 * the front part of some path. Read and Move fetch bytes through ContentOf, which throws for an
 * unknown path, while Length gives 0 for one and Delete does nothing.
 */
namespace Quorvane.Engine;

/// <summary>Files that last as long as this object, for headless runs. Paths are plain strings, compared as they are.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private static readonly char[] Separators = ['/', '\\'];

    private readonly Dictionary<string, List<byte>> files = [];

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => [.. ContentOf(path)];

    public void Write(string path, ReadOnlySpan<byte> content) => files[path] = [.. content];

    public void Append(string path, ReadOnlySpan<byte> content)
    {
        files.TryAdd(path, []);
        files[path].AddRange(content);
    }

    public long Length(string path) => files.GetValueOrDefault(path)?.Count ?? 0;

    public void Delete(string path) => files.Remove(path);

    public void Move(string from, string to)
    {
        var content = ContentOf(from);
        // Taking the old name out first lets a move onto the same path keep its content.
        files.Remove(from);
        files[to] = content;
    }

    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(path => FolderOf(path) == folder.TrimEnd(Separators)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// "a/b" gives "a"; a bare name has no separator, so -1 is raised to 0 and its folder is empty.
    /// </summary>
    private static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOfAny(Separators))];

    private List<byte> ContentOf(string path) =>
        files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"Could not find file '{path}'.", path);
}
