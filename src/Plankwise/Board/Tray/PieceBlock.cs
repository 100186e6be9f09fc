namespace Quorvane.Vesk.Core;

/// <summary>One block of a tray piece. Its row counts from the bottom of the piece.</summary>
/// <param name="Overlay">Draws the element, if the block carries one.</param>
internal sealed record PieceBlock(int Row, int Col, Image Face, ElementName Element, Image? Overlay);
