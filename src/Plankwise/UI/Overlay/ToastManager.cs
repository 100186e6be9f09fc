namespace Quorvane.Plankwise;

/// <summary>A line of text on a tinted strip, shown for a fixed time.</summary>
public sealed class ToastManager(Image toastRoot, Label toastText) : Behaviour
{
    private const float Opacity = 0.8f;

    public enum ToastType
    {
        Info = 0,
        Error = 1,
    }

    /// <summary>Seconds.</summary>
    public float ToastDuration { get; set; } = 2;

    /// <summary>Dresses an object that has been placed and sized, about 640 by 96.</summary>
    public static ToastManager Build(SceneObject place)
    {
        var strip = place.Child("Strip").Stretched().Hidden().Panel(Art.Kit("rounded"), Color.Black.Faded(Opacity));
        var text = strip.Child("Text").Stretched(left: 24, top: 8, right: 24, bottom: 8).Paragraph("", 28);
        (text.Color, text.Ellipsis) = (Palette.Paper, true);
        return place.Add(new ToastManager(strip.Get<Image>(), text));
    }

    public void ShowToast(string message)
    {
        toastText.Text = message;
        toastRoot.Owner.Active = true;
        Timer.Schedule(this, ToastDuration, Hide);
    }

    public void ShowToast(string message, ToastType type)
    {
        toastRoot.Color = new Color(type == ToastType.Error ? 1 : 0, 0, 0, Opacity);
        ShowToast(message);
    }

    protected override void OnDisable() => Hide();

    private void Hide() => toastRoot.Owner.Active = false;
}
