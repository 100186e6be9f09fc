namespace Quorvane.Engine;

/// <summary>A file longer than any that the game keeps or ships is none of them, and is read as a damaged one.</summary>
public sealed class FileTooLargeException(string path, long length)
    : IOException($"{path} is {length} bytes long, more than any file of the game.");
