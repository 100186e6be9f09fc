namespace Quorvane.Vesk.Core;

/// <summary>Runs the game of the game scene, in whichever mode: its start, its moves and score, and its end.</summary>
public sealed partial class GameLogic : Behaviour
{
    public const int BOMB_MOVE = 9;

    /// <summary>Moves between two Advance obstacles.</summary>
    private int frequency;

    private bool bombHasExploded;

    public static GameLogic Instance => App.Get<GameLogic>();

    public GameState State { get; set; }

    public int Score { get; set; }

    /// <summary>The part of the score that lines earned.</summary>
    public int LinesScore { get; set; }

    /// <summary>The part of the score that combos earned.</summary>
    public int ComboScore { get; set; }

    /// <summary>The points of the move under way, which are not in the score yet.</summary>
    public int IncreasedScore { get; set; }

    /// <summary>Clears in a row.</summary>
    public int ComboCount { get; set; }

    /// <summary>Placements without a clear that are left before the combo ends.</summary>
    public int ComboRemainCount { get; set; }

    /// <summary>Pieces left in the tray.</summary>
    public int ShapeRemain { get; set; }

    /// <summary>How often this game has offered a continue.</summary>
    public int ContinueNum { get; set; }

    /// <summary>Pieces placed in this game.</summary>
    public int Move { get; private set; }

    public int DifficultyLevel { get; private set; } = 1;

    /// <summary>The shape group that was drawn last.</summary>
    public int Group { get; private set; } = 1;

    /// <summary>Moves until the next Advance obstacle.</summary>
    public int ObstacleMove { get; private set; }

    public int NextObstacleIndex { get; private set; }

    /// <summary>The bombs on the board, oldest first, with the moves that each has left.</summary>
    public OrderedDictionary<Bomb, int> Bombs { get; } = [];

    /// <summary>A piece is in the player's hand or still landing, or the first tray is yet to come. Props must wait.</summary>
    public bool IsMoveInFlight => dealFirstTray != null || Tray.IsLanding || Tray.IsShapeMoving();

    private static GameType Mode => GlobalVariables.GameType;

    private static UserData Profile => UserData.Current;

    private static StageConfig Stage => StageManager.Instance.StageList[Profile.Stage];

    private static ShapeController Tray => ShapeController.Instance;

    private static GameSceneUIManager Hud => GameSceneUIManager.Instance;

    /// <summary>The piece has landed: its move is played out.</summary>
    public void ProcessBlockSettle(SceneObject shape)
    {
        Profile.TotalPutDownBlocks++;
        GameServices.Increment(SocialPlatformAchievementConfig.achievement_pieces_placed);
        LogManager.Debug(LogTags.BOARD, "ProcessBlockSettle");
        LogManager.Debug(LogTags.BOARD, "ShapeController shape remain num {0}", ShapeRemain);
        shape.Hidden().Destroy();
        Board.Instance.RemoveMatchedBlocks();
    }

    /// <summary>After each placement: refills the tray, and ends the game or lets the bombs and obstacles move on.</summary>
    public void UpdateMoves()
    {
        Move++;
        if (--ShapeRemain == 0)
        {
            UpdateShapeController();
        }

        if (!FinishIfStuck() && !TickBombs() && Mode == GameType.Advance)
        {
            UpdateNextObstacle();
        }
    }

    public void UpdateShapeController() => Tray.AddShapes(ensureFill: false);

    /// <summary>Counts a slot's piece as used, without a move.</summary>
    public void ProcessOneShape(int index)
    {
        ShapeRemain--;
        Tray.EmptySlot(index);
    }

    public void AddBomb(Bomb bomb) => bomb.SetMoveLeft(Bombs[bomb] = BOMB_MOVE);

    public int GetNextObstacleIndex() => Obstacles.ForRoll(Score, Chance.Range(0, Obstacles.HighestRoll(Score) + 1));

    /// <summary>Draws one of the shape groups 0 to 2, by the stage's weights at the present difficulty.</summary>
    public int RandomGroup()
    {
        var weights = Stage.DifficultyLevel[DifficultyLevel];
        var total = weights.Values.Sum();
        var roll = Chance.Range(0, total);
        LogManager.Debug(LogTags.BOARD, "difficultyLevel {0}", DifficultyLevel);
        LogManager.Debug(LogTags.BOARD, "group base total {0}", total);
        LogManager.Debug(LogTags.BOARD, "group base random {0}", roll);
        return Group = roll < weights[1] ? 0 : roll < weights[1] + weights[2] ? 1 : 2;
    }

    protected override void OnCreate()
    {
        App.Register(this);
        frequency = Stage.ObstacleFrenquency;
    }

    /// <returns>Whether one went off.</returns>
    private bool TickBombs()
    {
        foreach (var bomb in Bombs.Keys.ToList())
        {
            bomb.SetMoveLeft(--Bombs[bomb]);
            if (Bombs[bomb] == 0)
            {
                Explode(bomb);
                return true;
            }
        }

        return false;
    }

    private void Explode(Bomb bomb)
    {
        var explosion = Resources.Load<Template>(PrefabRes.EXPLOSION).Build();
        var seconds = explosion.Get<Animator>().Clips[0].Length;
        PoolMananger.Instance.PlayOnce(explosion, bomb.Transform.Position, seconds);
        AudioManager.Instance.PlayAudioEffect("bomb");
        bomb.Owner.Active = false;
        (State, bombHasExploded) = (GameState.Pause, true);
        Timer.Schedule(this, seconds, ProcessLevelFinish);
    }

    private void UpdateNextObstacle()
    {
        ObstacleMove--;
        Hud.NextObstacle.SetNumber(ObstacleMove);
        if (ObstacleMove == 0 && State != GameState.Over)
        {
            Board.Instance.CreateObstacle(NextObstacleIndex);
            DrawNextObstacle();
        }
    }

    private void DrawNextObstacle()
    {
        (ObstacleMove, NextObstacleIndex) = (frequency, GetNextObstacleIndex());
        Hud.UpdatePreviewItem(NextObstacleIndex);
    }
}
