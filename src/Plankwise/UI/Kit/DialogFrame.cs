namespace Quorvane;

/// <summary>The parts of a framed dialog, for its layout to fill.</summary>
/// <param name="Panel">The frame, which pops in and out.</param>
/// <param name="Body">The paper below the ribbon, less a margin.</param>
public sealed record DialogFrame(SceneObject Root, SceneObject Panel, SceneObject Body, Label Title, KitButton? Close)
{
    /// <summary>Adds a button of the usual height at the bottom of the paper.</summary>
    public KitButton Action(string name, string text, ButtonColor color = ButtonColor.Green, float x = 0, float width = 340) =>
        Body.Child(name).Anchored(Anchor.Bottom).At(x, 58).Sized(width, 104).TextButton(text, color);

    /// <summary>Puts turning rays between the shade and the frame, for something won.</summary>
    public void RaysBehind()
    {
        var rays = Root.Child("Rays").At(0, 200).Rays(diameter: 1700).Owner;
        rays.SetSiblingIndex(1);
        rays.PopIn(seconds: 0.6f);
    }

    /// <summary>Adds a picture at the top of the paper.</summary>
    public Image Illustration(Sprite picture, float height = 216) =>
        Body.Child("Picture").Anchored(Anchor.Top).At(0, -(height / 2) - 8).Sized(height * 1.2f, height).Picture(picture);
}
