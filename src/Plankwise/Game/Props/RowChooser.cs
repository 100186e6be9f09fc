namespace Quorvane;

/// <summary>The armed clear-rows prop: it asks for a row, lights the three under the pointer, and waits for the tap.</summary>
public sealed class RowChooser(SceneObject[] bands) : Behaviour
{
    private const float BandWidth = HudLayout.BoardSide - 24;

    /// <summary>The hint lies over the pieces in the tray, and under the one in the player's hand.</summary>
    private static readonly Sorting OverTray = BoardSorting.Effects;

    private (SceneObject Highlight, Func<bool> Pay)? armed;

    public static RowChooser Build(SceneObject place)
    {
        place.At(0, HudLayout.BoardY).Hidden();
        var bands = new[] { Band(place), Band(place), Band(place) };
        var rim = place.Child("Rim").Sized(HudLayout.BoardSide + 4).Panel(Art.Kit("outline"), Palette.Gold);
        rim.Add(new Animator(new Clip("glow", 1, t => rim.Alpha = 0.45f + (0.55f * float.SinPi(t))) { Loops = true }));

        var hint = place.Child("Hint").At(0, (-HudLayout.BoardSide / 2) - 34).Sized(600, 76).Card();
        hint.Sorting = OverTray;
        hint.Child("Hand").Anchored(Anchor.Left).At(46, 6).Sized(70).Picture(Art.Texture("Hud/hand")).Owner.Pulse(0.14f, 0.8f);
        hint.Child("Text").Stretched(left: 88, right: 22, bottom: 8).Text("#hud_tap_row", 32);
        hint.PopIn(seconds: 0.25f);
        return place.Add(new RowChooser(bands));
    }

    /// <summary>Arms the prop, or cancels it if it was armed with the same highlight.</summary>
    /// <param name="pay">Called when a row has been chosen; tells whether the prop was paid for.</param>
    public void Toggle(SceneObject highlight, Func<bool> pay)
    {
        var cancels = highlight.Active;
        Disarm();
        if (!cancels && Props.CanAct)
        {
            armed = (highlight, pay);
            Owner.Active = highlight.Active = true;
        }
    }

    protected override void OnEnable() => MessageSystemManager.Instance.AddListener(EventMessageType.ClickCell, OnClickCell);

    protected override void OnDisable()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.ClickCell, OnClickCell);
        armed?.Highlight.Active = false;
        armed = null;
    }

    protected override void OnUpdate()
    {
        // The button goes away when a gift puts a prop in the stock.
        if (Props.IsGameRunning && armed is { Highlight.IsActiveInHierarchy: true })
        {
            LightRowsAt(Input.Pointer);
        }
        else
        {
            Disarm();
        }
    }

    private static SceneObject Band(SceneObject place)
    {
        var band = place.Child("Band").Hidden().Panel(Art.Kit("rounded"), Palette.Amber.Faded(0.3f));
        band.Child("Edge").Stretched().Panel(Art.Kit("outline"), Palette.Paper);
        return band;
    }

    private void Disarm() => Owner.Active = false;

    private void LightRowsAt(Vector2 pointer)
    {
        var board = Board.Instance;
        var row = board.GetRow(pointer);
        var pointing = row >= 0 && row < board.RowSize && Props.CanAct && !DialogManager.Instance.IsDialogShowing();
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i].Active = pointing;
            if (pointing)
            {
                var middle = Transform.WorldToLocal(board.GetCellPos(board.RowBeside(row, i - 1), 0));
                bands[i].Transform.Offset = middle with { X = 0 };
                bands[i].Transform.SizeDelta = new(BandWidth, board.CellSize / Camera.Main.CanvasScale);
            }
        }
    }

    private void OnClickCell(object? payload)
    {
        if (payload is not int row || row < 0 || armed is not var (_, pay) || !Props.CanAct)
        {
            return;
        }

        if (!Props.CanClearAround(row))
        {
            TopCanvasManager.Instance.ShowTip(LanguageManager.GetString("#hud_nothing_to_clear"));
        }
        else if (pay())
        {
            Disarm();
            Props.ClearAround(row);
        }
    }
}
