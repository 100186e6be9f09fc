namespace Quorvane;

/// <summary>Dims all but a tutorial board's lines, their gap and the piece, and has a hand show the way.</summary>
public sealed partial class GamePlayTutorial : BaseUI
{
    /// <summary>Every tutorial board's gap is centred on the cell of this row and column.</summary>
    private const int TargetCell = 4;

    private const float FrameMargin = 10;
    private const float StartPointShrink = 0.95f;
    private const float HandDelay = 0.5f;

    /// <summary>The shade thins while the piece is held, to show the cells under it.</summary>
    private const float ShadeAtRest = 0.68f;
    private const float ShadeInDrag = 0.2f;
    private const float ShadeSeconds = 0.2f;

    private static readonly (int Cols, int Rows, string Tip)[] Lessons =
        [(3, 1, "#tutorial_drag"), (1, 3, "#tutorial_rows"), (3, 3, "#tutorial_both")];

    private Vector2 gapInCells;

    /// <summary>None outside the tutorial.</summary>
    public static GamePlayTutorial? Instance => App.Find<GamePlayTutorial>();

    public required Spotlight Shade { get; init; }

    /// <summary>Holds copies of the blocks that the piece will clear, above the shade.</summary>
    public required SceneObject Lines { get; init; }

    public required SceneObject MaskDestination { get; init; }

    public required SceneObject MaskStartPoint { get; init; }

    public required TutorialHand Hand { get; init; }

    public required Label Tip { get; init; }

    /// <summary>One for each board, lit up to the present one.</summary>
    public required IReadOnlyList<Image> Dots { get; init; }

    public void Show()
    {
        var board = Math.Min(UserData.Current.TutorialProgress, Lessons.Length - 1);
        var (cols, rows, tip) = Lessons[board];
        gapInCells = new Vector2(cols, rows);
        Tip.Text = LanguageManager.GetString(tip);
        foreach (var (index, dot) in Dots.Index())
        {
            dot.Color = index <= board ? Palette.Green : Palette.FaintInk.Faded(0.35f);
        }

        Owner.Active = true;
        Lines.DestroyAllChildren();
        Board.Instance.GetOccupiedCells().ForEach(cell => GuideBlockItem.Build(Lines, framed: false).Refresh(cell));
        MaskStartPoint.Transform.Scale *= StartPointShrink;
        OnArrange();
        Shade.Alpha = 0;
        Hand.Carry(cols, rows);
        Hand.SetPositions(MaskStartPoint.Transform, MaskDestination.Transform, HandDelay);
        ShowHand(true);
    }

    public void ShowHand(bool show)
    {
        Hand.Owner.Active = show;
        Shade.Owner.KillTweens();
        Shade.FadeTo(show ? ShadeAtRest : ShadeInDrag, ShadeSeconds);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate() => App.Register(this);

    /// <summary>The holes follow the board and the tray, which move when the window changes shape.</summary>
    protected override void OnArrange()
    {
        var cellSide = Board.Instance.CellSize / Camera.Main.CanvasScale;
        MaskDestination.Transform.Position = Board.Instance.BoardInfo[TargetCell, TargetCell].Position;
        MaskDestination.Transform.SizeDelta = (gapInCells * cellSide) + new Vector2(FrameMargin);
        MaskStartPoint.Transform.Position = GameSceneUIManager.Instance.ShapeControllerBg.Transform.Position;
    }
}
