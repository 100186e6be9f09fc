namespace Quorvane;

/// <summary>A broken block that is tossed off the board.</summary>
public sealed class BlockMatch(FallingBody body, Image image) : Behaviour
{
    private const float WaveStep = 0.02f;
    private const float GravityScale = 4.8f;
    private const float FlightSeconds = 1;

    public Sprite? Sprite
    {
        get => image.Sprite;
        set => image.Sprite = value;
    }

    /// <summary>The debris of a line leaves from its middle outwards.</summary>
    public void Play(BlockMatchType type, int col, int row)
    {
        var board = Board.Instance;
        var fromMiddle = type switch
        {
            BlockMatchType.Horizontal => col - ((board.ColSize - 1) / 2f),
            BlockMatchType.Vertical => row - ((board.RowSize - 1) / 2f),
            _ => 0,
        };
        Owner.Sized(board.CellSize);
        body.GravityScale = 0;
        StartRoutine(Fly(delay: WaveStep * (1 + MathF.Floor(Math.Abs(fromMiddle)))));
    }

    private IEnumerable<Wait> Fly(float delay)
    {
        yield return Wait.Seconds(delay);
        var side = Chance.CoinToss() ? 1 : -1;
        body.GravityScale = GravityScale;
        body.AddTorque(Chance.Range(120, 280) * side);
        body.AddForce(new Vector2(Chance.Range(160, 240) * side, Chance.Range(640, 780)));
        yield return Wait.Seconds(FlightSeconds);
        PoolMananger.Instance.DespawnBlockMatch(this);
    }

    [Template(PrefabRes.BLOCK_MATCH)]
    private static SceneObject Layout()
    {
        var debris = new SceneObject("BlockMatch") { Sorting = BoardSorting.Debris }.Hidden();
        debris.Add(new BlockMatch(debris.Add(new FallingBody()), debris.Add(new Image())));
        return debris;
    }
}
