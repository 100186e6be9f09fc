namespace Quorvane.Engine;

/// <summary>The view of the world. It keeps its width when the screen changes shape.</summary>
public sealed class Camera(float width)
{
    private const float NarrowestScreen = 9f / 21;
    private const float WidestScreen = 3f / 4;

    public static Camera Main => App.Current.Camera;

    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What the camera sees, in world units.</summary>
    public Vector2 Size => new(width, width * Screen.Height / Screen.Width);

    public float HalfHeight
    {
        get => Size.Y / 2;
        set => width = 2 * value * Screen.Width / Screen.Height;
    }

    public PixelRect Window { get; private set; }

    /// <summary>The part of the window that the game sees: all of it, unless it is too wide or too narrow.</summary>
    public PixelRect Screen { get; private set; }

    public float PixelsPerUnit => Screen.Width / width;

    /// <summary>World units to one design pixel of a canvas.</summary>
    public float CanvasScale => Math.Min(Size.X / App.Current.Game.DesignSize.X, Size.Y / App.Current.Game.DesignSize.Y);

    /// <summary>From the world to window pixels, whose y points down.</summary>
    public Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Bounds.Centre);

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, WorldToWindow);

    public Vector2 ToWorld(Vector2 pixel) =>
        Position + ((pixel - Screen.Bounds.Centre) / new Vector2(PixelsPerUnit, -PixelsPerUnit));

    /// <returns>Whether anything changed.</returns>
    internal bool FitTo(int windowWidth, int windowHeight)
    {
        var window = new PixelRect(0, 0, Math.Max(windowWidth, 2), Math.Max(windowHeight, 2));
        var screenWidth = Math.Min(window.Width, (int)(window.Height * WidestScreen));
        var screenHeight = Math.Min(window.Height, (int)MathF.Round(window.Width / NarrowestScreen));
        Screen = new PixelRect((window.Width - screenWidth) / 2, (window.Height - screenHeight) / 2, screenWidth, screenHeight);
        var changed = window != Window;
        Window = window;
        return changed;
    }
}
