namespace Quorvane.Vesk.Core;

public sealed partial class Shape
{
    /// <summary>How far a piece rises when it is picked up, so that no finger hides it. In the tray's units.</summary>
    private const float Lift = 2.75f;

    /// <summary>A press that never moves this far, in world units, is a mere click and places nothing.</summary>
    private const float ClickSlack = 0.05f;

    private const float FlightSecondsPerUnit = 0.25f;
    private const float DroppedBlockScale = 0.9f;

    /// <summary>The rows or columns that the tutorial boards ask for.</summary>
    private static readonly int[] TutorialLines = [3, 4, 5];

    private Vector2 touchStart;
    private Vector2 liftedOrigin;
    private bool wasDragged;

    /// <summary>The cell under the bottom left corner of the bounding box.</summary>
    private (int Row, int Col) corner;

    /// <summary>True from the press to the release.</summary>
    public bool Moving { get; private set; }

    /// <summary>The middle of the bounding box's bottom left square, in the world.</summary>
    public Vector2 CornerPosition => Transform.LocalToWorld(PlaceOf(0, 0));

    internal bool HasLanded { get; private set; }

    protected override Cursor Cursor => TakesInput ? Cursor.Hand : Cursor.Arrow;

    private static bool TakesInput => GameLogic.Instance.State == GameLogic.GameState.Run && !GuideManager.Instance.ShowingGuide;

    /// <summary>Puts the blocks into their cells and hands the move to the game.</summary>
    internal void Land()
    {
        if (HasLanded)
        {
            return;
        }

        HasLanded = true;
        foreach (var block in blocks)
        {
            Board.Instance.FillCell(corner.Row + block.Row, corner.Col + block.Col, block.Element);
        }

        LogManager.Debug(LogTags.BOARD, "AllBlockSettle");
        GameLogic.Instance.ProcessBlockSettle(Owner);
    }

    protected override void OnPointerDown(Vector2 point)
    {
        ShapeController.Instance.FinishLanding();
        if (!TakesInput)
        {
            return;
        }

        LogManager.Debug(LogTags.BOARD, "OnMouseDown");
        Owner.KillTweens();
        (Moving, wasDragged, touchStart) = (true, false, point);
        GamePlayTutorial.Instance?.ShowHand(false);
        Owner.Sorting = BoardSorting.HeldPiece;
        Owner.Scaled(Board.Instance.CellSize / Pitch / ScreenManager.ResolutionAdaptionRatio);
        Transform.LocalPosition = liftedOrigin = Transform.LocalPosition + new Vector2(0, Lift);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        if (!Moving || !TakesInput)
        {
            return;
        }

        wasDragged |= Vector2.Distance(point, touchStart) > ClickSlack;
        Transform.LocalPosition = liftedOrigin + ((point - touchStart) / ScreenManager.ResolutionAdaptionRatio);
        HidePreview();
        if (wasDragged && Aim())
        {
            ShowPreview();
        }
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (!Moving)
        {
            return;
        }

        LogManager.Debug(LogTags.BOARD, "OnMouseUp");
        if (TakesInput && Board.Instance.DisplayingPreview && MeetsTutorialGoal())
        {
            PutDownShape();
            LogManager.Debug(LogTags.BOARD, "ShapePutted");
        }
        else
        {
            LogManager.Debug(LogTags.BOARD, "Shape can not put");
            MoveShapeBack();
        }

        FinishIfTimeIsUp();
    }

    protected override void OnPointerCancel()
    {
        if (Moving)
        {
            MoveShapeBack();
            FinishIfTimeIsUp();
        }
    }

    protected override void OnUpdate()
    {
        if (Moving && !TakesInput)
        {
            MoveShapeBack();
        }
    }

    /// <summary>A clock that runs out waits for the piece in the player's hand.</summary>
    private static void FinishIfTimeIsUp()
    {
        if (GameSceneUIManager.Instance.IsCountdownGameOver())
        {
            GameLogic.Instance.ProcessLevelFinish();
        }
    }

    /// <summary>The first board asks for three columns, the second for three rows, and the third for both.</summary>
    private static bool MeetsTutorialGoal()
    {
        var (board, progress) = (Board.Instance, UserData.Current.TutorialProgress);
        return !GameLogic.IsTutorialBoard
            || ((progress == 1 || TutorialLines.All(board.IfColMatch)) && (progress == 0 || TutorialLines.All(board.IfRowMatch)));
    }

    /// <summary>Finds the cells under the piece from one corner, so that rounding can't tear the piece apart.</summary>
    /// <returns>Whether all of them are free.</returns>
    private bool Aim()
    {
        var (board, position) = (Board.Instance, CornerPosition);
        corner = (board.GetRow(position), board.GetCol(position));
        foreach (var block in blocks)
        {
            if (!board.CanFillCell(corner.Row + block.Row, corner.Col + block.Col))
            {
                return false;
            }
        }

        return true;
    }

    private void ShowPreview()
    {
        var board = Board.Instance;
        foreach (var block in blocks)
        {
            board.ShowBlockPreview(corner.Row + block.Row, corner.Col + block.Col);
        }

        foreach (var block in blocks)
        {
            var (row, col) = (corner.Row + block.Row, corner.Col + block.Col);
            if (board.IfRowMatch(row))
            {
                board.SwitchRowColor(row);
                block.Face.Sprite = HighlightBlock;
            }

            if (board.IfColMatch(col))
            {
                board.SwitchColColor(col);
                block.Face.Sprite = HighlightBlock;
            }
        }
    }

    private void HidePreview()
    {
        foreach (var block in blocks)
        {
            block.Face.Sprite = NormalBlock;
        }

        Board.Instance.SetBlocksOriColor();
        Board.Instance.HideBlockPreview();
    }

    private void EndDrag()
    {
        if (Moving)
        {
            Moving = false;
            HidePreview();
            GamePlayTutorial.Instance?.ShowHand(true);
        }
    }

    private void PutDownShape()
    {
        (Moving, Enabled) = (false, false);
        Board.Instance.HideBlockPreview();
        AudioManager.Instance.PlayAudioEffect("put_down");
        GameLogic.Instance.IncreasedScore += blocks.Count;
        ShapeController.Instance.Release(this);
        FlyIntoCells();
    }

    private void FlyIntoCells()
    {
        var way = Board.Instance.GetCellPos(corner.Row, corner.Col) - CornerPosition;
        var seconds = FlightSecondsPerUnit * way.Length();
        foreach (var block in blocks)
        {
            block.Face.Sprite = Art.Block;
            block.Face.Owner.Sized(Pitch).Transform.Scale = new Vector2(DroppedBlockScale);
            block.Face.Transform.ScaleTo(1, seconds).Ease(Ease.Linear);
        }

        Transform.MoveBy(way, seconds).Ease(Ease.Linear).Essential().Then(Land);
    }
}
