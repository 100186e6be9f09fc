namespace Quorvane.Vesk.Core;

/// <summary>A piece in the tray.</summary>
public sealed partial class Shape : PointerTarget
{
    /// <summary>From one block to the next, in the piece's own units.</summary>
    private const float Pitch = 0.4f;

    /// <summary>The sprite of a tray block is larger than the block, by the room for its shadow.</summary>
    private const float WithShadow = 9f / 7;

    private const float ShapeStartScale = 0.72f;
    private const float ShapeInitXOffset = 5;
    private const float SlideInSeconds = 0.24f;
    private const float SpringBackSeconds = 0.04f;

    private static readonly Color NoRoomTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    /// <summary>From the bottom row up, and left to right.</summary>
    private readonly List<PieceBlock> blocks = [];

    public ShapeInfo Info { get; private set; } = new();

    /// <summary>The slot of the tray.</summary>
    public int Index { get; private set; }

    /// <summary>Where in the world the piece rests.</summary>
    public Vector2 ShapeStartPos => ShapeController.Instance.Transform.LocalToWorld(SlotPlace);

    private Vector2 SlotPlace => new(ShapeController.SlotDistance * (Index - 1), 0);

    /// <summary>Builds the blocks, with the elements of a saved slot or else with what the level spawns.</summary>
    public void Create(ShapeInfo info, int slot, SaveSlot? saved)
    {
        (Info, Index) = (info, slot);
        Transform.LocalPosition = SlotPlace;
        var elements = saved?.FillElementList ?? DrawElements(info);

        // Built from the top down, so that each block lies over the shadow of the one above it.
        foreach (var (row, col) in info.Blocks().OrderByDescending(block => block.Row))
        {
            blocks.Add(CreateBlock(row, col, elements[col + (info.cols * row)]));
        }

        blocks.Sort(static (a, b) => (a.Row, a.Col).CompareTo((b.Row, b.Col)));
    }

    /// <summary>What each square of the bounding box carries, from the bottom row up.</summary>
    public ElementName[] GetFillElement()
    {
        var elements = new ElementName[Info.rows * Info.cols];
        blocks.ForEach(block => elements[block.Col + (Info.cols * block.Row)] = block.Element);
        return elements;
    }

    /// <summary>Dims a piece that fits nowhere.</summary>
    public void UpdateShapeFit(bool fits)
    {
        foreach (var block in blocks)
        {
            block.Face.Color = fits ? Color.White : NoRoomTint;
            block.Overlay?.Color = block.Face.Color;
        }
    }

    /// <summary>Ends any drag, and springs back to the slot.</summary>
    public void MoveShapeBack()
    {
        EndDrag();
        GlideToSlot(SpringBackSeconds);
    }

    internal void SlideIn()
    {
        Transform.LocalPosition = SlotPlace + new Vector2(ShapeInitXOffset, 0);
        GlideToSlot(SlideInSeconds);
    }

    internal void Discard()
    {
        EndDrag();
        Owner.Hidden().Destroy();
    }

    private static ElementName[] DrawElements(ShapeInfo info)
    {
        var elements = new ElementName[info.rows * info.cols];
        var levels = LevelManager.Instance;
        if (levels.IsCoinLevel() ? Chance.CoinToss() : levels.IsSpawning())
        {
            var (row, col) = Chance.Pick([.. info.Blocks()]);
            elements[col + (info.cols * row)] = levels.GetElementByRandom();
        }

        return elements;
    }

    private Vector2 PlaceOf(int row, int col) => Pitch * new Vector2(col + 0.5f - (Info.cols / 2f), row - (Info.rows / 2f));

    private PieceBlock CreateBlock(int row, int col, ElementName element)
    {
        var face = Resources.Instantiate(PrefabRes.BLOCK_SHADOW, Owner).Sized(Pitch * WithShadow);
        face.Transform.LocalPosition = PlaceOf(row, col);
        LogManager.Debug(LogTags.AB_TESTING, "x {0} y {1}", face.Transform.LocalPosition.X, face.Transform.LocalPosition.Y);
        Image? overlay = null;
        if (element != ElementName.Block)
        {
            overlay = Resources.Instantiate(PrefabRes.OVERLAY, face).Sized(Pitch).Get<Image>();
            LevelManager.Instance.FetchSprite(element.ToString(), sprite => overlay.Sprite = sprite);
        }

        return new PieceBlock(row, col, face.Get<Image>(), element, overlay);
    }

    private void GlideToSlot(float seconds)
    {
        Owner.KillTweens();
        Owner.Sorting = BoardSorting.Tray;
        Transform.RestScale = ShapeStartScale;
        Transform.MoveLocalTo(SlotPlace, seconds).Essential();
        Transform.ScaleTo(ShapeStartScale, seconds).Essential();
    }
}
