namespace Quorvane.Plankwise.Tools;

public sealed partial class Monkey
{
    private const float LongPressSeconds = 2.5f;

    /// <summary>The window and a little around it, where a drag can stray.</summary>
    private Vector2 Anywhere => game.App.Camera.ToWorld(dice.PointIn(game.App.Camera.Window.Bounds.Grown(10)));

    /// <summary>A press on a piece and a release where it fits.</summary>
    private void MakeMove()
    {
        var move = mood == Mood.Winning ? new Bot(game).Choose()!.Value : dice.Pick([.. Watchdog.LegalMoves()]);
        if (!watchdog.CanReach(move.Slot))
        {
            return;
        }

        Note($"drags piece {move.Slot} to row {move.Row}, column {move.Col}");
        LetGo(game.Hold(move.Slot, move.Row, move.Col), breaksOff: dice.OneIn(mood == Mood.Frantic ? 5 : 100));
    }

    private void PressControl()
    {
        if (PickControl() is not { } control)
        {
            PressAnywhere();
            return;
        }

        var (name, point) = ($"{control.Owner.Parent?.Name}/{control.Owner.Name}", control.Transform.WorldRect.Centre);
        if (dice.OneIn(control is LongPressText ? 2 : 25))
        {
            Note($"holds {name}");
            game.Press(point);
            Idle(control is LongPressText ? (int)(LongPressSeconds / GameDriver.FrameSeconds) : dice.Between(1, 90));
            LetGo(point, breaksOff: dice.OneIn(3));
        }
        else
        {
            Click(name, point);
        }
    }

    /// <summary>First a name and then one that bears it, so that the rows of a list don't crowd a lone button out.</summary>
    private PointerTarget? PickControl()
    {
        var namesakes = game.Reachable.GroupBy(target => string.Concat(target.Owner.Name.Where(char.IsLetter))).ToList();
        return namesakes.Count == 0 ? null : dice.Pick([.. dice.Pick(namesakes)]);
    }

    private void PressAnywhere()
    {
        var point = Anywhere;
        Click(FormattableString.Invariant($"{point:F2}"), point);
    }

    private void Click(string what, Vector2 point)
    {
        Note($"presses {what}");
        game.TapAt(point);
        if (!dice.OneIn(6))
        {
            return;
        }

        Idle(dice.Pick(0, 3, 9));
        Note($"presses there again");
        game.TapAt(point);
    }

    private void DragWildly()
    {
        var (from, to) = (PickControl()?.Transform.WorldRect.Centre ?? Anywhere, Anywhere);
        Note($"drags from {from:F2} to {to:F2}");
        game.Press(from);
        for (var frames = dice.Between(1, 12); frames > 0; frames--)
        {
            game.MoveTo(from = Vector2.Lerp(from, to, 1f / frames));
        }

        LetGo(to, breaksOff: dice.OneIn(5));
    }

    private void LetGo(Vector2 point, bool breaksOff)
    {
        if (breaksOff)
        {
            dice.Pick<Action>(Interrupt, Dawdle, () => Hit(Key.Back), PressAnywhere)();
            Note($"lets go");
        }

        game.Release(point);
    }

    private void TurnWheel()
    {
        var (point, notches) = (Anywhere, dice.Between(-12, 12));
        Note($"turns the wheel by {notches} at {point:F2}");
        game.Wheel(point, notches);
    }
}
