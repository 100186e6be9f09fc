namespace Quorvane.Plankwise.Server;

/// <summary>The database is damaged, or is none at all: a program that owns the file may set it aside and start anew.</summary>
public sealed class DamagedDatabaseException(string message, Exception cause) : ServerStartException(message, cause);
