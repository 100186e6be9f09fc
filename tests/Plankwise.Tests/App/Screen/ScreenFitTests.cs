/*
 * Checks how the camera, the scale ratio and a notch-aware bar follow the window's size. Each case
 * resizes the window, adjusts the screen and compares the results.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ScreenFitTests
{
    /// <summary>
    /// Half the height is 6.4 at 1920 by 1080 and grows with height over width: 2400 / 1920 × 6.4 =
    /// 8. The ratio falls below 1 for the wider window, 0.5625 / 0.75 = 0.75, and stays at 1 for
    /// taller ones.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 6.4f, -20)]
    [InlineData(1536, 2048, 0.75f, 4.8f, -20)]
    [InlineData(1080, 2160, 1, 7.2f, -20)]
    [InlineData(1080, 2400, 1, 8, -112.64f)]
    public void The_design_follows_the_window(int width, int height, float ratio, float halfHeight, float notchDelta)
    {
        using var game = new BareGame(host => host.WindowSize = (540, 1200));
        var element = new SceneObject("Bar").Sized(10, -20).Add(new NotchAdaptation()).Owner.Spawn();

        App.Current.Resize(width, height);
        ScreenManager.AdjustScreen();

        Assert.Equal(ratio, ScreenManager.ResolutionAdaptionRatio, 1e-4);
        Assert.Equal(halfHeight, Camera.Main.HalfHeight, 1e-4);
        Assert.Equal(0, ScreenManager.UnitXOffset, 1e-4);
        Assert.Equal(notchDelta, element.Transform.SizeDelta.Y, 1e-3);
    }
}
