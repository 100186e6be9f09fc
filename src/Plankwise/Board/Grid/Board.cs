using static Quorvane.Enums;

namespace Quorvane.Vesk.Core;

/// <summary>The square grid that pieces are dropped on. Rows count from 0 at the bottom, columns from 0 at the left.</summary>
public sealed partial class Board : Behaviour
{
    public const int SmallSize = 8;
    public const int LargeSize = 9;

    // On the design screen, in world units. The frame's object is scaled to the real screen, with the cells in it.
    private const float BoardWidth = HudLayout.BoardSide / ScreenManager.PixelPerUnit;
    private const float BoardXOffset = 0.3f;
    private const float GridWidth = BoardWidth - BoardXOffset;
    private const float CentreY = HudLayout.BoardY / ScreenManager.PixelPerUnit;
    private const float CellShare = 0.99f;
    private const float Seam = 0.01f;

    private readonly Image frame;
    private readonly List<Cell> previewBlocks = new(LargeSize * LargeSize);

    /// <summary>Row by row from the bottom left.</summary>
    private Cell[] cells = [];

    private Board(Image frame) => this.frame = frame;

    public static Board Instance => App.Get<Board>();

    /// <summary>By row and then column.</summary>
    public Cell[,] BoardInfo { get; private set; } = new Cell[0, 0];

    public int RowSize => BoardInfo.GetLength(0);

    public int ColSize => BoardInfo.GetLength(1);

    /// <summary>The edge of a cell in the world.</summary>
    public float CellSize => CellEdge(RowSize) * Ratio;

    public bool DisplayingPreview => previewBlocks.Count > 0;

    private static UserData Profile => UserData.Current;

    private float Ratio => frame.Transform.Scale.X;

    /// <summary>Builds the board as a new last child of the scene.</summary>
    public static void AddTo(SceneObject scene)
    {
        var board = scene.Child("Board");
        var frame = board.Child("Frame").Sized(BoardWidth).Add(new Image(FrameSprite(small: true, SmallSize)));
        frame.Owner.Sorting = BoardSorting.Frame;
        board.Add(new Board(frame));
    }

    /// <summary>The row under a point of the world. It may lie outside the grid.</summary>
    public int GetRow(Vector2 point) => LineAt(point.Y - Transform.Offset.Y);

    /// <summary>The column under a point of the world. It may lie outside the grid.</summary>
    public int GetCol(Vector2 point) => LineAt(point.X);

    public Vector2 GetCellPos(int row, int col) => frame.Transform.LocalToWorld(PlaceOf(row, col));

    public Vector2 GetMidCellPos() => GetCellPos(RowSize / 2, ColSize / 2);

    public bool CanFillCell(int row, int col) => CellAt(row, col) is { State: CellState.Default or CellState.Preview };

    public List<Cell> GetOccupiedCells() => [.. cells.Where(cell => cell.State != CellState.Default)];

    public void ShowBlockPreview(int row, int col)
    {
        BoardInfo[row, col].SetCellPreview(display: true);
        previewBlocks.Add(BoardInfo[row, col]);
    }

    public void HideBlockPreview()
    {
        previewBlocks.ForEach(static cell => cell.SetCellPreview(display: false));
        previewBlocks.Clear();
    }

    public void SwitchRowColor(int row)
    {
        for (var col = 0; col < ColSize; col++)
        {
            BoardInfo[row, col].SetCellPreviewColor();
        }
    }

    public void SwitchColColor(int col)
    {
        for (var row = 0; row < RowSize; row++)
        {
            BoardInfo[row, col].SetCellPreviewColor();
        }
    }

    public void SetBlocksOriColor() => Array.ForEach(cells, static cell => cell.SetOriColor());

    public static bool IsNotMatchable(Cell cell) => cell.State is CellState.Default or CellState.Rock || cell.IsNotMatchable();

    /// <summary>Whether the row is full, counting the preview.</summary>
    public bool IfRowMatch(int row) => IsFull(first: row * ColSize, step: 1, ColSize);

    /// <summary>Whether the column is full, counting the preview.</summary>
    public bool IfColMatch(int col) => IsFull(first: col, step: ColSize, RowSize);

    /// <summary>Lands one block of a piece.</summary>
    public void FillCell(int row, int col, ElementName element)
    {
        var cell = BoardInfo[row, col];
        filledBlocks.Add(cell);
        if (element != ElementName.Block && LevelManager.Instance.GetElementByName(element) is { } carried)
        {
            cell.SetCellFilledByElement(carried);
        }
        else
        {
            cell.SetCellFilled();
        }

        PoolMananger.Instance.Glint(cell.Position);
    }

    public void Clear()
    {
        (RemovedLock, RemovedBomb) = (0, 0);
        HideBlockPreview();
        foreach (var cell in cells)
        {
            cell.SetCellDefault();
            cell.SetCellColorNormal();
        }
    }

    protected override void OnCreate()
    {
        App.Register(this);
        OnScreenResized();
    }

    protected override void OnScreenResized()
    {
        var ratio = ScreenManager.ResolutionAdaptionRatio;
        Owner.At(0, CentreY * ratio);
        frame.Owner.Scaled(ratio);
    }

    private Cell? CellAt(int row, int col) => (uint)row < RowSize && (uint)col < ColSize ? BoardInfo[row, col] : null;

    private IEnumerable<Cell> CellsOfRow(int row) => cells.Where(cell => cell.Row == row);

    private IEnumerable<Cell> CellsOfCol(int col) => cells.Where(cell => cell.Col == col);

    private int LineAt(float fromCentre) => (int)MathF.Floor((fromCentre + (GridWidth * Ratio / 2)) / CellSize);

    /// <summary>In the frame's units, on a board of that many rows and columns.</summary>
    private static float CellEdge(int size) => GridWidth / size * CellShare;

    /// <summary>A cell's centre in the frame's units, from the frame's centre.</summary>
    private static Vector2 PlaceOf(int size, int row, int col) =>
        (new Vector2(col, row) - new Vector2((size - 1) / 2f)) * (CellEdge(size) + Seam);

    private Vector2 PlaceOf(int row, int col) => PlaceOf(RowSize, row, col);

    private bool IsFull(int first, int step, int length)
    {
        for (var i = 0; i < length; i++)
        {
            if (IsNotMatchable(cells[first + (i * step)]))
            {
                return false;
            }
        }

        return true;
    }
}
