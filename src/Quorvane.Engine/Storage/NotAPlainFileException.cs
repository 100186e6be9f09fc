namespace Quorvane.Engine;

/// <summary>Something other than a plain file stands at a name where the game keeps a file.</summary>
public sealed class NotAPlainFileException(string path, FileKind kind)
    : IOException($"{path} is {FileEntry.Describe(kind)}, not a plain file.")
{
    public string Path { get; } = path;

    public FileKind Kind { get; } = kind;
}
