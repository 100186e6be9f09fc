namespace Quorvane.Engine;

/// <summary>Files as the host keeps them. Failures are <see cref="IOException"/>s, whatever their cause.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything stands at the name: a file, or a folder, a link or a pipe in its place.</summary>
    bool Exists(string path);

    /// <summary>The whole of a file; anything else at the name is refused, with a <see cref="NotAPlainFileException"/>.</summary>
    byte[] Read(string path);

    /// <summary>At least the first <paramref name="count"/> bytes of a file, or all of a shorter one.</summary>
    byte[] ReadStart(string path, int count) => Read(path);

    /// <summary>
    /// Creates or replaces a file, and its folder if need be. A write cut short leaves the old file whole, and one that fails
    /// leaves nothing else behind.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>
    /// Adds to the end of a file, creating it if need be. Anything else at the name, a file with other names too among them,
    /// gives way to a new file, as <see cref="Delete"/> frees a name.
    /// </summary>
    void Append(string path, ReadOnlySpan<byte> content);

    /// <summary>
    /// Gets a file ready for <see cref="Append"/>, which may create it empty, so that the first append in a frame costs no
    /// more than the others.
    /// </summary>
    void PrepareToAppend(string path)
    {
    }

    /// <summary>The size of a file in bytes; 0 when there is none.</summary>
    long Length(string path);

    /// <summary>
    /// Frees the name: whatever stands there goes, a link and not what it names, but a folder that holds anything is set
    /// aside.
    /// </summary>
    void Delete(string path);

    /// <summary>Renames a file, replacing whatever stands at the new path; a folder there is set aside first.</summary>
    void Move(string from, string to);

    /// <summary>The paths of the files directly inside a folder, in ordinal order; none when there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);
}
