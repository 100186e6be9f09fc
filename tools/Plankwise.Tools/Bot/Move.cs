namespace Quorvane.Plankwise.Tools;

/// <summary>A tray slot, and the board cell under the bottom left corner of its piece's bounding box.</summary>
public readonly record struct Move(int Slot, int Row, int Col);
