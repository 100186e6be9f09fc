/*
 * Passes each call on to a `MemoryFileSystem`, but throws an `IOException` for writes and appends
 * while `RefusesWrites` is set, and for moves while `RefusesMoves` is. Reads and deletes go
 * through either way.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>Files in memory on a disk that can be made to refuse.</summary>
internal sealed class FaultyFileSystem : IFileSystem
{
    private readonly MemoryFileSystem files = new();

    public bool RefusesWrites { get; set; }

    public bool RefusesMoves { get; set; }

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path) => files.Read(path);

    public void Write(string path, ReadOnlySpan<byte> content) => Unless(RefusesWrites).Write(path, content);

    public void Append(string path, ReadOnlySpan<byte> content) => Unless(RefusesWrites).Append(path, content);

    public long Length(string path) => files.Length(path);

    public void Delete(string path) => files.Delete(path);

    public void Move(string from, string to) => Unless(RefusesMoves).Move(from, to);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    /// <summary>
    /// Throws before the inner call is made, so a refused operation leaves the stored files
    /// unchanged.
    /// </summary>
    private MemoryFileSystem Unless(bool refused) => refused ? throw new IOException("The disk refuses.") : files;
}
