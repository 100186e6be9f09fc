namespace Quorvane.Plankwise.Tools;

/// <summary>A table's source is wrong; the message starts with the file and the line.</summary>
public sealed class TableSourceException(string location, string problem) : Exception($"{location}: {problem}");
