namespace Quorvane.Plankwise.Tools;

/// <summary>The complete contents of some generated folders, to be written to disk or compared with what is there.</summary>
/// <param name="root">The folder that all paths are relative to.</param>
public sealed class GeneratedFiles(string root)
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly List<(string Folder, string Pattern)> claims = [];

    /// <summary>Declares that a file matching the pattern in or below the folder is a stray unless it was added.</summary>
    public void Claim(string folder, string pattern) => claims.Add((folder, pattern));

    /// <param name="path">Relative, with forward slashes.</param>
    public void Add(string path, byte[] bytes) => files.Add(path, bytes);

    /// <summary>Makes the disk match, or with <paramref name="checkOnly"/> names each file that does not.</summary>
    /// <returns>Whether the disk matches now.</returns>
    public bool WriteOrCheck(bool checkOnly, TextWriter report)
    {
        var stale = files.Keys.Where(IsStale).ToList();
        var strays = FindStrays();
        if (checkOnly)
        {
            stale.ForEach(path => report.WriteLine($"stale: {path}"));
            strays.ForEach(path => report.WriteLine($"stray: {path}"));
            report.WriteLine($"{files.Count} files checked: {stale.Count} stale, {strays.Count} stray.");
            return stale.Count + strays.Count == 0;
        }

        stale.ForEach(Write);
        strays.ForEach(path => File.Delete(FullPath(path)));
        report.WriteLine($"{files.Count} files built: {stale.Count} written, {strays.Count} stray removed.");
        return true;
    }

    private string FullPath(string path) => Path.Combine(root, path);

    private bool IsStale(string path) =>
        !File.Exists(FullPath(path)) || !File.ReadAllBytes(FullPath(path)).AsSpan().SequenceEqual(files[path]);

    private List<string> FindStrays() =>
    [
        .. claims
            .Where(claim => Directory.Exists(FullPath(claim.Folder)))
            .SelectMany(claim => Directory.EnumerateFiles(FullPath(claim.Folder), claim.Pattern, SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Except(files.Keys)
            .Order(StringComparer.Ordinal),
    ];

    private void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
        File.WriteAllBytes(FullPath(path), files[path]);
    }
}
