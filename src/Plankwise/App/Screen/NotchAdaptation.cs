namespace Quorvane;

/// <summary>Shortens a stretched element on screens taller than 1:2, whose ends are hard to see and to reach.</summary>
public sealed class NotchAdaptation : Behaviour
{
    private const float ShareOfDesignHeight = 0.088f;

    private float laidOutDelta;

    /// <summary>Sets an element's height offset for the screen as it is now.</summary>
    /// <param name="laidOutDelta">The offset that it has on other screens.</param>
    public static void Fit(Transform element, float laidOutDelta)
    {
        var screen = Camera.Main.Screen;
        var isVeryTall = screen.Height > 2 * screen.Width;
        var delta = isVeryTall ? -ShareOfDesignHeight * ScreenManager.PixelDesignHeight : laidOutDelta;
        element.SizeDelta = element.SizeDelta with { Y = delta };
    }

    /// <summary>The screen's size and the depth of its notch, in pixels. A window has no notch.</summary>
    public static (float Width, float Height, float Notch) MeasureScreen() =>
        (Camera.Main.Screen.Width, Camera.Main.Screen.Height, 0);

    /// <summary>The part of a screen that its notch leaves free, in fractions of the screen.</summary>
    public static Rect SafeArea((float Width, float Height, float Notch) screen, ScreenOrientation orientation)
    {
        var notch = screen.Notch / screen.Width;
        return orientation switch
        {
            ScreenOrientation.LandscapeLeft => new Rect(new(notch, 0), new(1 + notch, 1)),
            ScreenOrientation.LandscapeRight => new Rect(Vector2.Zero, new(1 - notch, 1)),
            _ => new Rect(new(0, notch), Vector2.One),
        };
    }

    protected override void OnCreate() => laidOutDelta = Transform.SizeDelta.Y;

    // A window can change shape while the element is hidden.
    protected override void OnEnable() => Fit(Transform, laidOutDelta);

    protected override void OnScreenResized() => Fit(Transform, laidOutDelta);
}
