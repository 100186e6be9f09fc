namespace Quorvane.Plankwise.Tools;

public sealed partial class Monkey
{
    private const float LongPressSeconds = 2.5f;

    /// <summary>The buttons that lead deeper into the game, which blind pressing would seldom string together.</summary>
    private static readonly string[] Onward =
    [
        "Level", "Classic", "Advance", "DailyPuzzle", "PlayDaily", "DailyDone", "Contest", "Join", "ResultTab", "Ranking",
        "Claim", "ClaimReward", "CollectAll", "Confirm", "Next", "Retry", "NoThanks", "Watch", "WatchVideo", "LeaveAd",
        "OpenBox", "Collect",
    ];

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
        var isHeld = Watchdog.TakesMoves;
        var pointer = game.Hold(move.Slot, move.Row, move.Col);
        var breaksOff = dice.OneIn(mood == Mood.Frantic ? 5 : 100);

        // What breaks a drag off may take the piece out of the hand, as it may a player's.
        var drop = isHeld && !breaksOff ? watchdog.Drop(move) : null;
        LetGo(pointer, breaksOff);
        if (drop != null)
        {
            watchdog.SeeDropped(drop);
        }
    }

    private void PressOn()
    {
        if (game.Shows("VideoAd") && !game.CanTap("LeaveAd"))
        {
            Dawdle();
            return;
        }

        // A dialog may show the button that goes on only after its show: a win's next level, say.
        var onward = PickControl(target => Onward.Contains(target.Owner.Name));
        if (onward == null && DialogManager.Instance.IsDialogShowing())
        {
            Note($"waits 1 s for a way on");
            Idle((int)(1 / GameDriver.FrameSeconds));
            return;
        }

        Press(onward ?? PickControl());
    }

    private void PressControl() => Press(PickControl());

    private void Press(PointerTarget? control)
    {
        if (control == null)
        {
            PressAnywhere();
            return;
        }

        var (name, point) = ($"{control.Owner.Parent?.Name}/{control.Owner.Name}", control.Transform.WorldRect.Centre);
        if (dice.OneIn(control is LongPressText ? 6 : 25))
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
    private PointerTarget? PickControl(Func<PointerTarget, bool>? suits = null)
    {
        var namesakes = game.Reachable
            .Where(target => suits?.Invoke(target) != false && !(isThrifty && IsProduct(target)))
            .GroupBy(target => string.Concat(target.Owner.Name.Where(char.IsLetter)))
            .ToList();
        return namesakes.Count == 0 ? null : dice.Pick([.. dice.Pick(namesakes)]);

        static bool IsProduct(PointerTarget target) =>
            target.Owner.SelfAndAncestors().Any(part => part.Find<UIProductDisplay>() != null);
    }

    /// <summary>Several clicks and keys that arrive in one frame, as they do after a stall.</summary>
    private void Hammer()
    {
        var queue = game.App.InputQueue;
        for (var blows = dice.Between(2, 4); blows > 0; blows--)
        {
            if (dice.OneIn(4) || PickControl() is not { } control)
            {
                Note($"hammers the back key");
                queue.KeyDown(Key.Back);
                continue;
            }

            Note($"hammers {control.Owner.Name}");
            var pixel = game.App.Camera.ToWindow(control.Transform.WorldRect.Centre);
            queue.PointerDown(pixel);
            queue.PointerUp(pixel);
        }

        game.Step();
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
