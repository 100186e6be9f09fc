namespace Quorvane;

/// <summary>A toast that floats up over everything, takes no presses and closes itself.</summary>
public sealed class TipsDlg(Label tipText) : BaseDialog
{
    private const string FloatClip = "float";
    private const float Seconds = 1.8f;
    private const float FromY = -40;
    private const float ToY = 40;

    private static readonly Curve Opacity = new((0, 0), (0.2f / Seconds, 1), (1.4f / Seconds, 1), (1, 0));

    /// <summary>The text of the next toast.</summary>
    public string Tips { get; set; } = "";

    private SceneObject Plate => tipText.Owner.Parent!;

    public static void Say(string textKey)
    {
        var toast = (TipsDlg)DialogManager.Instance.GetDialog(DialogName.TipsDlg)!;
        toast.Tips = LanguageManager.GetString(textKey);
        toast.Show();
    }

    public override void Show()
    {
        base.Show();
        tipText.Text = Tips;
        Plate.Get<Animator>().Play(FloatClip);
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.TipsDlg)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(DialogName.TipsDlg).Stretched();
        var plate = root.Child("Plate");
        var toast = root.Add(new TipsDlg(plate.Toast("")));

        // A clip rather than a tween: were it killed with all tweens, the toast would never go.
        plate.Add(new Animator(new Clip(FloatClip, Seconds, toast.Pose) { Events = [(1, toast.Close)] }));
        return root;
    }

    private void Pose(float progress)
    {
        Plate.Transform.LocalPosition = new Vector2(0, float.Lerp(FromY, ToY, Ease.OutQuad.Apply(progress)));
        Plate.Alpha = Opacity.At(progress);
    }
}
