namespace Quorvane.Plankwise.Tools;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays to some screens and photographs them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
