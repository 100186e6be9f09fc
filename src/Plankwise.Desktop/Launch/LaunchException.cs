namespace Quorvane.Plankwise.Desktop;

/// <summary>The game can't start. The message is one line, fit for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
