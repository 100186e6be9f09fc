namespace Quorvane;

/// <summary>The texts and numbers that go with an event or describe the player, in the order in which they are sent.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>;
