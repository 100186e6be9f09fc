/*
 * Translates each path under the headless data directory to the same place under the test's folder
 * and hands the call to a DiskFileSystem, so results and failures are those of real files.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>The headless game's data folder, kept on disk in a folder of the test's, through the machine's own files.</summary>
public sealed class FolderFileSystem(string root) : IFileSystem
{
    private readonly string prefix = HeadlessHost.DataDirectory + "/";

    public DiskFileSystem Disk { get; } = new();

    public bool Exists(string path) => Disk.Exists(OnDisk(path));

    public byte[] Read(string path) => Disk.Read(OnDisk(path));

    public byte[] ReadStart(string path, int count) => Disk.ReadStart(OnDisk(path), count);

    public void Write(string path, ReadOnlySpan<byte> content) => Disk.Write(OnDisk(path), content);

    public void Append(string path, ReadOnlySpan<byte> content) => Disk.Append(OnDisk(path), content);

    public void PrepareToAppend(string path) => Disk.PrepareToAppend(OnDisk(path));

    public long Length(string path) => Disk.Length(OnDisk(path));

    public void Delete(string path) => Disk.Delete(OnDisk(path));

    public void Move(string from, string to) => Disk.Move(OnDisk(from), OnDisk(to));

    /// <summary>
    /// Names are put back under the folder asked for, so callers can pass them to the other
    /// methods, which refuse paths on disk.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. Disk.List(OnDisk(folder)).Select(path => $"{folder}/{Path.GetFileName(path)}")];

    /// <summary>
    /// The prefix ends in a slash, so a sibling folder whose name merely starts alike is refused.
    /// The bare data directory maps to the root, which listing it needs.
    /// </summary>
    public string OnDisk(string path) =>
        path.StartsWith(prefix, StringComparison.Ordinal) ? Path.Combine(root, path[prefix.Length..])
        : path == HeadlessHost.DataDirectory ? root
        : throw new ArgumentException($"{path} is outside the data folder.", nameof(path));
}
