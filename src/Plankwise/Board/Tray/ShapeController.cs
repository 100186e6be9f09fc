namespace Quorvane.Vesk.Core;

/// <summary>The tray below the board, with its three slots.</summary>
public sealed partial class ShapeController : Behaviour
{
    /// <summary>Between the middles of two slots, in the tray's units.</summary>
    public const float SlotDistance = 2.18f;

    private const int SlotCount = ShapeInfoManager.SHAPE_SELECTOR_SLOT;
    private const int MiddleSlot = 1;

    /// <summary>A piece's blocks hang below its origin, so the tray stands this far above the middle of its well.</summary>
    private const float Raise = 0.15f;

    /// <summary>The well's place on the design screen, until the HUD has slid it in.</summary>
    private static readonly Vector2 WellPlace = new(0, HudLayout.TrayY / ScreenManager.PixelPerUnit);

    /// <summary>The piece of each tutorial board: a flat bar, an upright bar and the big square.</summary>
    private static readonly int[] TutorialShapes = [27, 28, 0];

    private readonly Shape?[] slots = new Shape?[SlotCount];
    private Shape? landing;

    public static ShapeController Instance => App.Get<ShapeController>();

    /// <summary>A slot is empty from the moment its piece is dropped.</summary>
    public IReadOnlyList<Shape?> Slots => slots;

    public IEnumerable<Shape> Pieces => slots.OfType<Shape>();

    /// <summary>A dropped piece is still flying into its cells.</summary>
    public bool IsLanding => landing is { HasLanded: false };

    /// <summary>Fills the tray at the start of a game.</summary>
    public void CreateShapeSelector(SaveLevel? save)
    {
        if (save == null)
        {
            RefreshCount = 0;
        }

        if (GameLogic.IsTutorialBoard)
        {
            CreateTutorial(UserData.Current.TutorialProgress);
        }
        else if (save is { SaveSlotList.Count: > 0 })
        {
            Clear();
            Restore(save);
        }
        else
        {
            Refresh(ensureFill: false);
        }
    }

    /// <summary>Replaces the whole tray, and ends the game if none of the new pieces fits.</summary>
    public void Refresh(bool ensureFill)
    {
        Clear();
        AddShapes(ensureFill);
        GameLogic.Instance.FinishIfStuck();
    }

    public void Clear()
    {
        FinishLanding();
        foreach (var piece in Pieces)
        {
            piece.Discard();
        }

        Array.Clear(slots);
    }

    public void Restore(SaveLevel save)
    {
        foreach (var slot in save.SaveSlotList)
        {
            CreateShape(slot.Index, slot.Shape, slot);
        }

        GameLogic.Instance.ShapeRemain = save.SaveSlotList.Count;
        LevelManager.Instance.RunningLevel?.ShapeIdList = save.ShapeIdList ?? [];
        RefreshCount = save.ShapeRefreshCount;
        DebugInfo.SetRefreshCount(RefreshCount);
        GameLogic.Instance.FinishIfStuck();
    }

    public void CreateTutorial(int progress)
    {
        Clear();
        var id = TutorialShapes[Math.Clamp(progress, 0, TutorialShapes.Length - 1)];
        CreateShape(MiddleSlot, ShapeInfoManager.GetShapeInfoById(id), saved: null);
    }

    public Shape CreateShape(int slot, ShapeInfo info, SaveSlot? saved)
    {
        var piece = Resources.Instantiate(PrefabRes.SHAPE, Owner).Get<Shape>();
        piece.Create(info, slot, saved);
        if (!GameLogic.IsTutorialBoard)
        {
            piece.SlideIn();
        }

        return slots[slot] = piece;
    }

    /// <summary>Sizes the tray for this screen and sets it over its well.</summary>
    public void UpdatePosition() =>
        StandOver(GameSceneUIManager.Instance.ShapeControllerBg.Transform.Position - Camera.Main.Position);

    public void MoveAllShapeBack()
    {
        foreach (var piece in Pieces)
        {
            piece.MoveShapeBack();
        }
    }

    public bool IsShapeMoving() => Array.Exists(slots, static piece => piece is { Moving: true });

    /// <summary>Lands a flying piece now and plays its move out, so that whatever comes next sees a whole move.</summary>
    public void FinishLanding() => landing?.Land();

    /// <summary>Takes a dropped piece out of its slot.</summary>
    internal void Release(Shape piece)
    {
        slots[piece.Index] = null;
        landing = piece;
    }

    internal void EmptySlot(int index) => slots[index] = null;

    protected override void OnCreate()
    {
        App.Register(this);
        StandOver(WellPlace * ScreenManager.ResolutionAdaptionRatio);
    }

    protected override void OnScreenResized() => UpdatePosition();

    private void StandOver(Vector2 well)
    {
        var ratio = ScreenManager.ResolutionAdaptionRatio;
        Owner.Scaled(ratio).At(well.X, well.Y + (Raise * ratio));
    }
}
