namespace Quorvane;

/// <summary>A bomb on the board. It shows the moves that are left, and throbs when they are few.</summary>
public sealed class Bomb(Label text, Animator alarm) : Behaviour
{
    private const int FewMoves = 3;

    private static readonly Color Urgent = Color.Hex(0xFF6B5A);

    public void SetMoveLeft(int moves)
    {
        text.SetNumber(moves);
        text.Color = moves <= FewMoves ? Urgent : Palette.Paper;
        alarm.Enabled = moves <= FewMoves;
        Transform.Scale = Vector2.One;
    }
}
