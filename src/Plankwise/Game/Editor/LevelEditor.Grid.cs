/*
 * Builds the grid of cells and the palette buttons, and turns clicks into changes to the cells. A
 * palette click goes through SelectElement, which sets the current element and action; a click on
 * a cell then reaches ClickCell, which erases or paints by those two. The board's size is set
 * first and BuildGrid makes the cells for it, discarding the old ones. PresetCells collects what
 * the cells hold when a level is saved.
 */
namespace Quorvane;

// The board and the palettes that paint it.
public sealed partial class LevelEditor
{
    private const int CellSide = 51;
    private const int SmallBoard = 8;
    private const int LargeBoard = 9;

    private readonly List<ElementBtn> elementButtons = [];
    private int rowNum = SmallBoard;
    private int colNum = SmallBoard;
    /// <summary>
    /// Row first, then column, both from 0. The array matches rowNum and colNum only once BuildGrid
    /// has run, and PresetCells indexes it by those two.
    /// </summary>
    private LevelEditorCell[,] cells = { };
    /// <summary>
    /// Stays set while erasing and after clearing, so leaving the eraser lights the same button
    /// again and clicks paint with it.
    /// </summary>
    private DRElement? currentElement;

    public required SceneObject Board { private get; init; }

    /// <summary>The parent of each category's buttons, by category id.</summary>
    public required IReadOnlyDictionary<int, SceneObject> Palettes { private get; init; }

    /// <summary>
    /// Setting it also repaints the controls: the eraser turns red while it is active, and then no
    /// palette button is lit. Set it again after any change of currentElement, or the highlight
    /// stays on the old one.
    /// </summary>
    private EditAction CurrentAction
    {
        get;
        set
        {
            field = value;
            var isDeleting = value == EditAction.DeleteElement;
            Tools.Delete.SetColor(isDeleting ? ButtonColor.Red : ButtonColor.Wood);
            elementButtons.ForEach(button => button.ShowChosen(isDeleting ? null : currentElement));
        }
    }

    private static void CheckBoardSize(int rows, int cols)
    {
        // With the square test first, checking the rows alone is enough: 8 by 9 fails the first
        // half, 10 by 10 the second.
        if (rows != cols || rows is not (SmallBoard or LargeBoard))
        {
            throw new RefusedInputException(
                $"The game plays on 8 by 8 or 9 by 9, not {Typed.Text(rows)} by {Typed.Text(cols)}.");
        }
    }

    /// <summary>An empty input stands for the board's present size.</summary>
    private (int Rows, int Cols) TypedBoardSize()
    {
        var rows = Header.Rows.Text.Length == 0 ? rowNum : Typed.Number(Header.Rows.Text, "Rows");
        var cols = Header.Cols.Text.Length == 0 ? colNum : Typed.Number(Header.Cols.Text, "Columns");
        CheckBoardSize(rows, cols);
        return (rows, cols);
    }

    /// <summary>
    /// A refused size throws before the assignment, so the present size is kept. The cells don't
    /// change until BuildGrid.
    /// </summary>
    private void TakeBoardSize() => (rowNum, colNum) = TypedBoardSize();

    private void SetBoardSize(int rows, int cols)
    {
        (rowNum, colNum) = (rows, cols);
        (Header.Rows.Text, Header.Cols.Text) = (Typed.Text(rows), Typed.Text(cols));
    }

    private void BuildGrid()
    {
        Board.DestroyAllChildren();

        // Cells count from 1, so the grid's middle lies half a cell beyond half its size.
        var scale = GridSide / (CellSide * colNum);
        // With eight columns the cells' centres run from 51 to 408, so the middle is 9 * 51 / 2 =
        // 229.5. Scaled by 576 / 408 that gives an offset of -324, which centres the grid on the
        // frame.
        var middle = new Vector2(colNum + 1, rowNum + 1) * CellSide / 2;
        Board.Scaled(scale).Transform.Offset = -middle * scale;

        cells = new LevelEditorCell[rowNum, colNum];
        for (var row = 0; row < rowNum; row++)
        {
            for (var col = 0; col < colNum; col++)
            {
                var name = $"{Typed.Text(row + 1)}_{Typed.Text(col + 1)}";
                var place = Board.Child(name).At((col + 1) * CellSide, (row + 1) * CellSide).Sized(CellSide);
                cells[row, col] = LevelEditorCell.Build(place);
                cells[row, col].Init(row, col, name, ClickCell);
            }
        }
    }

    private void BuildPalettes()
    {
        var palette = Palettes[BaseCategory];
        foreach (var element in GameEntry.DataTable.Get<DRElement>())
        {
            // An element whose category has no tray joins the tray of the element before it, so
            // the order of the table's rows matters. The base tray serves until a known category
            // turns up.
            palette = Palettes.GetValueOrDefault(element.CategoryId, palette);
            var button = ElementBtn.Build(palette.Child(element.Sprite));
            button.Init(element, SelectElement);
            elementButtons.Add(button);
        }
    }

    private void SelectElement(DRElement element)
    {
        // This has to come before the action is set, because that setter reads it to light the
        // chosen button.
        currentElement = element;
        CurrentAction = EditAction.SelectElement;
    }

    private void ClickCell(int row, int col)
    {
        // Only the eraser is asked for by name. With no action chosen a click still paints,
        // provided that an element has been picked.
        if (CurrentAction == EditAction.DeleteElement)
        {
            cells[row, col].Clear();
        }
        else if (currentElement != null)
        {
            cells[row, col].AddElement(currentElement);
        }
    }

    private void ClearLevelData()
    {
        CurrentAction = EditAction.None;
        foreach (var cell in cells)
        {
            cell.Clear();
        }
    }

    /// <summary>The cells that hold something, row by row from the bottom.</summary>
    private List<CellData> PresetCells() =>
    [
        .. from row in Enumerable.Range(0, rowNum)
           from col in Enumerable.Range(0, colNum)
           where !cells[row, col].IsEmpty
           select new CellData { Row = row, Col = col, ElementIdList = cells[row, col].GetElementIdList() },
    ];
}
