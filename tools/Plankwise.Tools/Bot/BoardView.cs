namespace Quorvane.Plankwise.Tools;

/// <summary>A square board of at most nine cells a side, as a player sees it.</summary>
public sealed record BoardView(int Size, IReadOnlyList<CellView> Occupied);
