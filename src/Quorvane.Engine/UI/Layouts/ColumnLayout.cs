namespace Quorvane.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
