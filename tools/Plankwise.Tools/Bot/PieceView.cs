namespace Quorvane.Plankwise.Tools;

/// <summary>A piece in the tray. As in the shape catalogues, the grid runs from the top row down and 1 is a block.</summary>
public sealed record PieceView(int Slot, int Rows, int Cols, IReadOnlyList<int> Grid);
