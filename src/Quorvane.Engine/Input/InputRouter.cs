/*
 * Drains the input queue once a frame and turns each event into calls on pointer targets, the
 * keyboard target or the back key's handlers. A press belongs to one target, held, from Down until
 * Up or CancelPress; during a drag an ancestor may take it over. Move and Up act on whatever Down
 * left in held, so the events must be routed in the order in which they came.
 */
namespace Quorvane.Engine;

/// <summary>Takes each input event to whoever it is for.</summary>
internal sealed class InputRouter
{
    /// <summary>Design pixels that a press may wander before it counts as a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>What is under a still pointer can change too; it is looked at again after this many frames.</summary>
    private const int FramesBetweenHovers = 15;

    /// <summary>
    /// Stays at (-1, -1) until a pointer event is routed.
    /// </summary>
    private Vector2 pixel = new(-1);
    private Vector2 pressedAt;
    /// <summary>
    /// May stop running or be destroyed during a press, so check it before calling it.
    /// </summary>
    private PointerTarget? held;
    private Cursor cursor;

    public Vector2 Pointer => Camera.Main.ToWorld(pixel);

    public Vector2? Press { get; private set; }

    public PointerTarget? PressTarget { get; private set; }

    /// <summary>While there are any, the last of these gets the back key, and no behaviour hears of it.</summary>
    public List<Action> BackKeyClaims { get; } = [];

    public IKeyboardTarget? Keyboard
    {
        get;
        set
        {
            // The new value is in place before the old target hears of its loss, so a handler that
            // reads Keyboard sees the new one.
            var previous = field;
            field = value;
            if (previous != value)
            {
                previous?.OnKeyboardLost();
            }
        }
    }

    public void Dispatch(InputQueue queue)
    {
        (Press, PressTarget) = (null, null);
        var lookAgain = queue.Events.Count > 0 || App.Current.FrameCount % FramesBetweenHovers == 0;
        while (queue.Events.TryDequeue(out var input))
        {
            // Each event has its own guard, so one handler that throws doesn't cost the events
            // behind it.
            Guard.Run((router: this, input), static job => job.router.Route(job.input));
        }

        // A held target keeps its cursor even when the pointer has left it.
        if (lookAgain && ((held ?? HitTest.At(pixel))?.Cursor ?? Cursor.Arrow) is var wanted && wanted != cursor)
        {
            App.Current.Host.Shell.ShowCursor(cursor = wanted);
        }
    }

    public void CancelPress()
    {
        if (LetGo() is { } target)
        {
            Guard.Run(target, static cancelled => cancelled.OnPointerCancel());
        }
    }

    private static void TurnWheel(Vector2 at, float notches)
    {
        // The wheel climbs from the target under the pointer until some OnWheel returns true.
        foreach (var sceneObject in HitTest.At(at)?.Owner.SelfAndAncestors() ?? [])
        {
            if (sceneObject.Find<PointerTarget>() is { IsRunning: true } target && target.OnWheel(notches))
            {
                return;
            }
        }
    }

    /// <summary>The nearest target at or above a pressed one that wants the press for itself.</summary>
    /// <param name="drag">How far the press has moved; none as it begins.</param>
    private static PointerTarget? CaptorOf(PointerTarget? pressed, Vector2? drag)
    {
        // The search begins at the pressed target's own object, so the result may be that same
        // target.
        for (var ancestor = pressed?.Owner; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor.Find<PointerTarget>() is { IsRunning: true } target
                && (drag is { } distance ? target.CapturesDrag(distance) : target.CapturesPress))
            {
                return target;
            }
        }

        return null;
    }

    private void GoBack()
    {
        var app = App.Current;
        if (!app.IsPaused && BackKeyClaims is [.., var claim])
        {
            claim();
            return;
        }

        // The pause state is read once, as a handler may change it midway. The |= doesn't stop at
        // the first success, so later behaviours still get BackKey.
        var (paused, handled) = (app.IsPaused, false);
        app.Stage.Broadcast(behaviour => handled |= (!paused || behaviour.Owner.IgnoresPause) && behaviour.BackKey());
        if (!handled && !paused)
        {
            app.Stage.Broadcast(static behaviour => behaviour.UnhandledBackKey());
        }
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEvent.Kinds.Down:
                Down(input.Pixel);
                break;
            case InputEvent.Kinds.Move:
                Move(input.Pixel);
                break;
            case InputEvent.Kinds.Up:
                // Moving first lets the last stretch count as a drag and puts the click test at
                // the place of release.
                Move(input.Pixel);
                Up();
                break;
            case InputEvent.Kinds.Wheel:
                TurnWheel(input.Pixel, input.Notches);
                break;
            // Must stay above the plain back case: with a keyboard target set, the key only takes
            // the keyboard away.
            case InputEvent.Kinds.Key when input.Key == Key.Back && Keyboard != null:
                Keyboard = null;
                break;
            case InputEvent.Kinds.Key when input.Key == Key.Back:
                CancelPress();
                GoBack();
                break;
            case InputEvent.Kinds.Key:
                Keyboard?.OnKey(input.Key);
                break;
            case InputEvent.Kinds.Text:
                Keyboard?.OnText(input.Text);
                break;
            case InputEvent.Kinds.Composition:
                Keyboard?.OnComposition(input.Text);
                break;
        }
    }

    private void Down(Vector2 at)
    {
        CancelPress();
        pixel = at;
        pressedAt = Pointer;
        var hit = HitTest.At(at);
        held = CaptorOf(hit, drag: null) ?? hit;
        // A press made while paused or off the camera's screen isn't published in Press, though
        // its target still gets it.
        if (!App.Current.IsPaused && Camera.Main.Screen.Bounds.Contains(at))
        {
            (Press, PressTarget) = (pressedAt, held);
        }

        // Comes before OnPointerDown, so that a target can claim the keyboard there and keep it.
        if (!ReferenceEquals(Keyboard, held))
        {
            Keyboard = null;
        }

        held?.OnPointerDown(pressedAt);
    }

    private void Move(Vector2 to)
    {
        var moved = to != pixel;
        pixel = to;
        if (!moved || held is not { IsRunning: true })
        {
            return;
        }

        // World units over CanvasScale give design pixels: at a scale of 0.01, a move of 0.15 is
        // 15, just past the threshold of 14.
        var distance = (Pointer - pressedAt) / Camera.Main.CanvasScale;
        if (distance.Length() > DragThreshold && CaptorOf(held, distance) is { } captor && captor != held)
        {
            CancelPress();
            held = captor;
            captor.OnPointerDown(Pointer);
        }

        // The callbacks above may have let go of the press, hence the null check.
        held?.OnPointerDrag(Pointer);
    }

    private void Up()
    {
        if (held is not { IsRunning: true } target)
        {
            CancelPress();
            return;
        }

        held = null;
        // Tested before OnPointerUp, whose handler may move or remove things; held is already
        // clear by then, so a CancelPress from it does nothing.
        var clicked = HitTest.At(pixel) == target;
        target.OnPointerUp(Pointer);
        if (clicked)
        {
            target.OnClick();
        }
    }

    private PointerTarget? LetGo()
    {
        var target = held;
        // Cleared before the caller notifies the target, so a nested CancelPress can't cancel
        // twice.
        held = null;
        return target is { IsDestroyed: false } ? target : null;
    }
}
