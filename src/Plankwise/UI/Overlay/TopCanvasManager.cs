namespace Quorvane;

/// <summary>The overlay between the scenes' UIs and the dialogs: cheers, the combo pop-up, tips and the touch mask.</summary>
public sealed class TopCanvasManager(Canvas canvas, SceneObject touchMask) : Behaviour
{
    private const int ShortestCombo = 2;
    private const float CheerCallbackDelay = 1;
    private const float CheerSeconds = 1.5f;
    private const float CheerLifetime = 3;

    private static readonly string ComboKey = Resources.KeyOf<Template>(PrefabRes.COMBO);

    /// <summary>The pop-ups on show, with the pools that they go back to.</summary>
    private readonly List<(SceneObject PopUp, Stack<SceneObject> Pool)> popUps = [];

    // Building a pop-up costs more than a frame of the clear can spare, so each is built at load and shown again.
    private readonly Stack<SceneObject> combos = new();

    /// <summary>By <see cref="CheerLevel"/>, from <see cref="CheerLevel.Nice"/>.</summary>
    private readonly Stack<SceneObject>[] cheers = [.. Enum.GetValues<CheerLevel>().Select(_ => new Stack<SceneObject>())];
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
        var (pool, dialogs) = (CheersOf(level), DialogManager.Instance.Owner);
        var cheer = Take(pool, Cheers.AssetKey(level));
        if (cheer.Parent != dialogs)
        {
            cheer.SetParent(dialogs);
        }

        // The move may also win the level, and that dialog must not be written over.
        cheer.SetSiblingIndex(0);
        Present(cheer, pool, Board.Instance.GetMidCellPos());
        AudioManager.Instance.PlayAudioEffect(Cheers.Sound(level));
        IsShowCheer = true;

        var number = ++cheersShown;
        Timer.Schedule(this, CheerLifetime, () => Stow(cheer, pool));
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

        var combo = Take(combos, ComboKey);
        var popUp = combo.Get<Combo>();
        popUp.SetCombo(GameLogic.Instance.ComboCount);
        Present(combo, combos, position == Vector2.Zero ? Board.Instance.GetMidCellPos() : position);
        AudioManager.Instance.PlayAudioEffect("voice_combo");
        combosPlaying++;
        popUp.DoAni(
            () =>
            {
                combosPlaying--;
                callback?.Invoke();
            },
            () => Stow(combo, combos));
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
        foreach (var (popUp, pool) in popUps.ToArray())
        {
            Stow(popUp, pool);
        }

        (IsShowCheer, combosPlaying, touchMask.Active) = (false, 0, false);
    }

    protected override void OnCreate()
    {
        App.Register(this);
        Owner.SetParent(PersistentObjects.MyGame);
    }

    protected override void OnFirstFrame()
    {
        Stow(Build(ComboKey), combos);
        foreach (var level in Enum.GetValues<CheerLevel>())
        {
            Stow(Build(Cheers.AssetKey(level)), CheersOf(level));
        }
    }

    [Template(PrefabRes.TOP_CANVAS)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("TopCanvas");
        var touchMask = root.Child("TouchMask").Stretched().Hidden().Add(new PointerTarget()).Owner;
        return root.Add(new TopCanvasManager(root.Add(new Canvas(SortingLayer.UI, CanvasLayer.TopCanvas)), touchMask)).Owner;
    }

    private Stack<SceneObject> CheersOf(CheerLevel level) => cheers[level - CheerLevel.Nice];

    private SceneObject Build(string key) => Assets.Load<Template>(key).Instantiate(Owner).Hidden();

    /// <summary>Brings out a pop-up from its pool, on top of the overlay, and builds one if all are on show.</summary>
    private SceneObject Take(Stack<SceneObject> pool, string key)
    {
        SceneObject? popUp = null;
        while (popUp == null && pool.TryPop(out var pooled))
        {
            popUp = pooled.IsDestroyed ? null : pooled;
        }

        popUp ??= Build(key);
        popUp.BringToFront();
        popUp.Active = true;
        return popUp;
    }

    /// <summary>Keeps one of a kind. Another was built for pop-ups on show at once, and goes, so that nothing piles up.</summary>
    private void Stow(SceneObject popUp, Stack<SceneObject> pool)
    {
        popUps.Remove((popUp, pool));
        if (pool.Count > 0)
        {
            popUp.Hidden().Destroy();
        }
        else if (!popUp.IsDestroyed)
        {
            pool.Push(popUp.Hidden());
        }
    }

    /// <summary>Centres a pop-up at the height of a place in the world.</summary>
    private void Present(SceneObject popUp, Stack<SceneObject> pool, Vector2 position)
    {
        popUp.Transform.LocalPosition = Transform.WorldToLocal(position) with { X = 0 };
        popUps.Add((popUp, pool));
    }
}
