namespace Quorvane;

/// <summary>The overlay between the scenes' UIs and the dialogs: cheers, the combo pop-up, tips and the touch mask.</summary>
public sealed class TopCanvasManager(Canvas canvas, SceneObject touchMask) : Behaviour
{
    private const int ShortestCombo = 2;
    private const float CheerCallbackDelay = 1;
    private const float CheerSeconds = 1.5f;
    private const float CheerLifetime = 3;

    private readonly List<SceneObject> popUps = [];
    private int cheersShown;
    private int combosPlaying;

    public static TopCanvasManager Instance => App.Get<TopCanvasManager>();

    public Canvas Canvas => canvas;

    public bool IsShowCheer { get; set; }

    public bool IsShowCombo => combosPlaying > 0;

    /// <summary>Praises a move that cleared two lines or more.</summary>
    /// <param name="callback">Runs a second later, or at once if there is nothing to praise.</param>
    public void ShowCheer(int lines, Action? callback = null)
    {
        LogManager.Debug(LogTags.BOARD, "Current combo is: {0}", lines);
        if (lines < (int)CheerLevel.Nice)
        {
            callback?.Invoke();
            return;
        }

        var level = (CheerLevel)Math.Min(lines, (int)CheerLevel.Perfect);
        var cheer = Assets.Load<Template>(Cheers.AssetKey(level)).Instantiate(DialogManager.Instance.Owner);

        // The move may also win the level, and that dialog must not be written over.
        cheer.SetSiblingIndex(0);
        Present(cheer, Board.Instance.GetMidCellPos());
        AudioManager.Instance.PlayAudioEffect(Cheers.Sound(level));
        IsShowCheer = true;

        var number = ++cheersShown;
        Timer.Schedule(this, CheerLifetime, cheer.Destroy);
        Timer.Schedule(this, CheerSeconds, () => IsShowCheer &= number != cheersShown);
        Timer.Schedule(this, CheerCallbackDelay, () => callback?.Invoke());
    }

    /// <summary>Shows the running combo, if there is one.</summary>
    /// <param name="position">Gives the height in the world; zero stands for the board's middle.</param>
    /// <param name="callback">Runs when the pop-up is over, or at once if there is none.</param>
    public void ShowCombo(Vector2 position, Action? callback = null)
    {
        if (GameLogic.Instance.ComboCount < ShortestCombo)
        {
            callback?.Invoke();
            return;
        }

        var combo = Resources.Instantiate(PrefabRes.COMBO, Owner);
        Present(combo, position == Vector2.Zero ? Board.Instance.GetMidCellPos() : position);
        AudioManager.Instance.PlayAudioEffect("voice_combo");
        combosPlaying++;
        combo.Get<Combo>().DoAni(() =>
        {
            combosPlaying--;
            callback?.Invoke();
        });
    }

    /// <summary>Floats a line of text over the screen for a moment.</summary>
    public void ShowTip(string text)
    {
        Log.Info("show tip " + text);
        InfoBanner.Create(text).SetParent(Owner);
    }

    /// <summary>While the mask is on, nothing beneath the dialogs can be pressed.</summary>
    public void ToggleTouchMask(bool on) => touchMask.Active = on;

    /// <summary>Takes away what a game has left on the overlay, which outlives it. Pending callbacks are dropped.</summary>
    public void Clear()
    {
        StopRoutines();
        popUps.ForEach(popUp => popUp.Hidden().Destroy());
        popUps.Clear();
        (IsShowCheer, combosPlaying, touchMask.Active) = (false, 0, false);
    }

    protected override void OnCreate()
    {
        App.Register(this);
        Owner.SetParent(PersistentObjects.MyGame);
    }

    [Template(PrefabRes.TOP_CANVAS)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("TopCanvas");
        var touchMask = root.Child("TouchMask").Stretched().Hidden().Add(new PointerTarget()).Owner;
        return root.Add(new TopCanvasManager(root.Add(new Canvas(SortingLayer.UI, CanvasLayer.TopCanvas)), touchMask)).Owner;
    }

    /// <summary>Centres a pop-up at the height of a place in the world.</summary>
    private void Present(SceneObject popUp, Vector2 position)
    {
        popUp.Transform.LocalPosition = Transform.WorldToLocal(position) with { X = 0 };
        popUps.RemoveAll(gone => gone.IsDestroyed);
        popUps.Add(popUp);
    }
}
