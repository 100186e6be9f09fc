namespace Quorvane;

public static partial class Kit
{
    public const float DialogWidth = 600;

    /// <summary>Dialogs stand a little high, clear of the banner.</summary>
    private const float DialogLift = 20;

    private const float PopInSeconds = 0.32f;
    private const float PopOutSeconds = 0.16f;

    /// <summary>A framed sheet of paper with a ribbon, which pops in over a dimmed screen.</summary>
    /// <param name="height">Of the frame; at most 1000. The body is 140 less in height and 80 less in width.</param>
    public static DialogFrame Dialog(string name, string title, float height, bool closable = true, float width = DialogWidth)
    {
        var (root, panel) = Popup(name);
        panel.Sized(width, height).Panel(Art.Kit("dialog_frame"));
        var body = panel.Child("Body").Stretched(left: 40, top: 88, right: 40, bottom: 52);
        var ribbon = panel.Child("Ribbon").Anchored(Anchor.Top).At(0, -6).Sized(Math.Min(width - 60, 540), 112).Ribbon(title);
        var close = closable ? panel.Child("Close").Anchored(Anchor.TopRight).At(-12, -62).Overhangs().CloseButton() : null;
        return new DialogFrame(root, panel, body, ribbon, close);
    }

    /// <summary>A dimmed screen and an empty panel that pops in and out, by the root's clips "show" and "hide".</summary>
    public static (SceneObject Root, SceneObject Panel) Popup(string name)
    {
        var root = new SceneObject(name).Stretched();
        var shade = root.Child("Shade").Stretched().Shade().Owner;
        var panel = root.Child("Panel").At(0, DialogLift);
        root.Add(new Animator(
            new Clip("show", PopInSeconds, t => Pose(float.Lerp(0.7f, 1, Ease.OutBack.Apply(t)), Math.Min(t * 3, 1))),
            new Clip("hide", PopOutSeconds, t => Pose(float.Lerp(1, 0.8f, Ease.InBack.Apply(t)), 1 - Ease.InQuad.Apply(t)))));
        return (root, panel);

        void Pose(float scale, float opacity)
        {
            panel.Transform.Scale = new Vector2(scale);
            panel.Alpha = shade.Alpha = opacity;
        }
    }
}
