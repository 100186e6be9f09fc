namespace Quorvane;

/// <summary>Fits the portrait design to the screen: the world is always as wide as the design, and as high as it takes.</summary>
public static class ScreenManager
{
    public const int PixelDesignWidth = 720;
    public const int PixelDesignHeight = 1280;
    public const float UnitDesignWidth = 7.2f;
    public const float UnitDesignHeight = 12.8f;
    public const float PixelPerUnit = 100;
    public const float DesignAspectRatio = (float)PixelDesignWidth / PixelDesignHeight;

    /// <summary>Width over height.</summary>
    public static float AspectRatio => (float)Camera.Main.Screen.Width / Camera.Main.Screen.Height;

    /// <summary>What things in the world are scaled by, so that the design's height fits on a wider screen.</summary>
    public static float ResolutionAdaptionRatio => Math.Min(DesignAspectRatio / AspectRatio, 1);

    public static float UnitScreenHeight => 2 * Camera.Main.HalfHeight;

    public static float UnitScreenWidth => UnitScreenHeight * AspectRatio;

    /// <summary>World units from the screen's left edge to the design's.</summary>
    public static float UnitXOffset => (UnitScreenWidth - UnitDesignWidth) / 2;

    public static void UpdateCanvasCamera(Canvas canvas, int order, SortingLayer layer = SortingLayer.UI) =>
        canvas.Owner.Sorted(layer, order);

    public static void AdjustScreen() => Camera.Main.HalfHeight = UnitDesignWidth / 2 / AspectRatio;
}
