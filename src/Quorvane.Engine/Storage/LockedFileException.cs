namespace Quorvane.Engine;

/// <summary>Another process holds the file that was to be held.</summary>
public sealed class LockedFileException(string path) : IOException($"{path} is held by another process.");
