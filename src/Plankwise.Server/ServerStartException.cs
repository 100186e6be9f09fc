namespace Quorvane.Plankwise.Server;

/// <summary>The server could not open its database or take its address; the message says which, in one line.</summary>
public class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
