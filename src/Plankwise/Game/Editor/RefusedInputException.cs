namespace Quorvane;

/// <summary>What a maker asked for can't be done; the message tells them why.</summary>
public sealed class RefusedInputException(string message) : Exception(message);
