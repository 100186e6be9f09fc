namespace Quorvane;

/// <summary>The game screen's rows, in design pixels from its middle. Only the top row follows the screen's edge.</summary>
public static class HudLayout
{
    public const float ScoreRowY = 495;
    public const float BoardY = 83;
    public const float BoardSide = 684;
    public const float TrayY = -358;
    public const float PropsY = -492;

    /// <summary>The middle of the counter in the top left corner.</summary>
    public const float CornerPillX = -230;

    private const float TopRowDepth = 56;

    extension(SceneObject sceneObject)
    {
        /// <summary>As high as the screen, and as wide as the design however wide the screen is.</summary>
        public SceneObject Column() => sceneObject.Anchored(Anchor.Bottom, Anchor.Top).Sized(ScreenManager.PixelDesignWidth, 0);

        public SceneObject InTopRow(float x, float drop = 0) => sceneObject.Anchored(Anchor.Top).At(x, -TopRowDepth - drop);

        /// <summary>The name of the game that is being played, in the middle of the top row.</summary>
        public Label Title(string text) => sceneObject.InTopRow(0).Sized(240, 60).Caption(text, 40);
    }
}
