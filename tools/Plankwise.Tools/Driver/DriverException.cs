namespace Quorvane.Plankwise.Tools;

/// <summary>The game did not do what its driver expected, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
