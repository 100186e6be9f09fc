namespace Quorvane.Engine.Framework;

/// <summary>Hears that the load of a key failed.</summary>
public delegate void LoadFailed(string? key, LoadStatus status, string message, object? userData);
