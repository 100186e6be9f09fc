namespace Quorvane.Plankwise.Tools;

/// <summary>A game as the player sees it.</summary>
/// <param name="Board">A <see cref="BoardPicture"/> of every row.</param>
/// <param name="Tray">For each slot its shape's id and what the piece carries, or "-".</param>
public sealed record GameSnapshot(string Board, string Tray, int Score);
