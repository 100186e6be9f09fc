namespace Quorvane.Engine;

/// <summary>The pointer and the keyboard as they are in this frame.</summary>
public static class Input
{
    /// <summary>Where the pointer is in the world.</summary>
    public static Vector2 Pointer => Router.Pointer;

    /// <summary>Where in the world the pointer went down in this frame, if it did.</summary>
    public static Vector2? Press => Router.Press;

    /// <summary>What <see cref="Press"/> landed on, if anything.</summary>
    public static PointerTarget? PressTarget => Router.PressTarget;

    /// <summary>What gets the keys and typed text.</summary>
    public static IKeyboardTarget? Keyboard
    {
        get => Router.Keyboard;
        set => Router.Keyboard = value;
    }

    private static InputRouter Router => App.Current.InputRouter;

    /// <summary>What a press at a point of the world would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 world) => HitTest.At(Camera.Main.ToWindow(world));
}
