namespace Quorvane.Plankwise.Desktop;

/// <summary>A screen that stands for something outside the game, which is paused until the screen is closed.</summary>
internal sealed class OutsideScreen : Behaviour
{
    /// <summary>Above the banner, and below the achievements' pop-ups.</summary>
    private const int Order = 20;

    private const float DoubleClickSeconds = 0.24f;

    public OutsideScreen(string name)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas(SortingLayer.System, Order));
        root.Add(new PointerTarget());
        root.Add(this);
    }

    public bool ClosesOnBackKey { get; set; } = true;

    /// <summary>Puts a framed dialog on the screen, with a close button.</summary>
    public DialogFrame Dialog(string title, float height)
    {
        var frame = Kit.Dialog("Sheet", LanguageManager.GetString(title), height);
        frame.Root.SetParent(Owner);
        frame.Close!.Clicked += Close;
        return frame;
    }

    /// <param name="closed">Runs once the game has resumed.</param>
    public void Open(Action? closed = null) => App.Current.HandOver(Owner, closed);

    /// <summary>For the screen's buttons. The second half of a double click must not land on what lies beneath.</summary>
    public void Close()
    {
        var shield = new SceneObject("ClickShield") { IgnoresPause = true };
        shield.Add(new Canvas(SortingLayer.System));
        shield.Add(new PointerTarget());
        shield.KeepAcrossScenes().DestroyAfter(DoubleClickSeconds);
        Owner.Destroy();
    }

    protected override bool OnBackKey()
    {
        if (ClosesOnBackKey)
        {
            Owner.Destroy();
        }

        return true;
    }
}
