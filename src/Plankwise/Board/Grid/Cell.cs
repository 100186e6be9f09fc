using static Quorvane.Enums;

namespace Quorvane;

/// <summary>One square of the board: what occupies it, and the objects that draw it. Row 0 is the bottom row.</summary>
public sealed partial class Cell
{
    private const float PreviewScale = 0.9f;
    private const float PreviewAlpha = 0.4f;
    private const float EmergingAlpha = 0.6f;
    private const float GreyingSeconds = 0.3f;

    private readonly Image face;
    private readonly Sprite normalSprite = Art.Block;
    private readonly Sprite lightSprite = Art.LitBlock;

    internal Cell(int row, int col, float size, SceneObject grid)
    {
        (Row, Col, Size) = (row, col, size);
        Bg = Resources.Instantiate(PrefabRes.CELL_BG, grid).Sized(size);
        Bg.Name = $"{row},{col}";
        Block = Make(PrefabRes.BLOCK, BoardSorting.Block);
        face = Block.Get<Image>();
    }

    public int Row { get; }

    public int Col { get; }

    public CellState State { get; private set; }

    /// <summary>The edge in the grid's units; in the world it is <see cref="Board.CellSize"/>.</summary>
    public float Size { get; }

    /// <summary>The background, and the parent of the cell's other objects.</summary>
    public SceneObject Bg { get; }

    public SceneObject Block { get; }

    /// <summary>Made on first use, as are the rock, the bomb and the overlay. It also draws a chain.</summary>
    public SceneObject? Lock { get; private set; }

    public SceneObject? Rock { get; private set; }

    public SceneObject? Bomb { get; private set; }

    public Vector2 Position => Bg.Transform.Position;

    /// <summary>The running clear has dealt with this cell. Nothing to do with <see cref="CellState.Locked"/>.</summary>
    internal bool Locked { get; set; }

    public void SetCellPreview(bool display)
    {
        SetOriColor();
        face.Alpha = display ? PreviewAlpha : 1;
        Block.Transform.Scale = new Vector2(display ? PreviewScale : 1);
        Block.Active = display;
        State = display ? CellState.Preview : CellState.Default;
    }

    /// <summary>Lights the block up, as part of a line that the drop would clear.</summary>
    public void SetCellPreviewColor() => face.Sprite = lightSprite;

    public void SetOriColor() => face.Sprite = normalSprite;

    public void SetCellFilled()
    {
        State = CellState.Filled;
        face.Alpha = 1;
        Block.Transform.Scale = Vector2.One;
        Block.Active = !HasElement(static element => element.IsHidingBase);
        Lock?.Active = false;
        Rock?.Active = false;
    }

    public void SetCellObstacleFilled()
    {
        SetCellFilled();
        PlayEmergeAnime(Block);
    }

    public void SetCellLock(bool animate)
    {
        State = CellState.Locked;
        Block.Active |= FillElementList.Count == 0;
        Lock ??= Make(PrefabRes.LOCK, BoardSorting.Obstacle);
        Lock.Get<Image>().Sprite = Art.Texture(LockSprite);
        ShowObstacle(Lock, animate);
    }

    public void SetCellRock(bool animate)
    {
        State = CellState.Rock;
        ShowObstacle(Rock ??= Make(PrefabRes.ROCK, BoardSorting.Obstacle), animate);
    }

    public Bomb SetCellBomb(bool animate)
    {
        State = CellState.Bomb;
        Block.Active = false;
        ShowObstacle(Bomb ??= Make(PrefabRes.BOMB, BoardSorting.Obstacle), animate);
        return Bomb.Get<Bomb>();
    }

    public void SetCellDefault()
    {
        State = CellState.Default;
        Block.Active = false;
        if (Bomb != null)
        {
            GameLogic.Instance.Bombs.Remove(Bomb.Get<Bomb>());
            Bomb.Active = false;
        }

        Lock?.Active = false;
        Rock?.Active = false;
        Overlay?.Active = false;
        FillElementList.Clear();
    }

    /// <summary>Greys the cell after <paramref name="index"/> times <paramref name="step"/> seconds.</summary>
    public void SetCellGray(int index, float step)
    {
        var sprites = Sprites();
        sprites.ForEach(sprite => sprite.SetBlockGray(true));
        Tween.Value(Bg, 0, 1, GreyingSeconds, amount => sprites.ForEach(sprite => sprite.UpdateGrayScale(amount)))
            .After(index * step).Essential().Then(Board.Instance.CheckGrayCellCount);
    }

    public void SetCellColorNormal() => Sprites().ForEach(sprite => sprite.SetBlockGray(false));

    public SaveCell ToSaved() => new() { State = State, Row = Row, Col = Col, FillElementIdList = [.. FillElementList] };

    private List<Block> Sprites() => [.. Bg.Children.Select(child => child.Find<Block>()).OfType<Block>()];

    private SceneObject Make(string template, Sorting sorting)
    {
        var made = Resources.Instantiate(template, Bg).Sized(Size).Hidden();
        made.Sorting = sorting;
        return made;
    }

    private void ShowObstacle(SceneObject obstacle, bool animate)
    {
        obstacle.Active = true;
        obstacle.Get<Image>().Color = Color.White;
        if (animate)
        {
            PlayEmergeAnime(obstacle);
        }
    }

    /// <summary>The obstacle stays faint until its icon has flown here from the HUD.</summary>
    private void PlayEmergeAnime(SceneObject obstacle)
    {
        obstacle.Get<Image>().Alpha = EmergingAlpha;
        GameSceneUIManager.Instance.UpdateObstacleIcon(Position, obstacle);
    }
}
