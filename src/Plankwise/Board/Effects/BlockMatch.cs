/*
 * Animates one block as it leaves the board after a match. Play resets the block and starts Fly,
 * which waits for the block's turn in the wave, throws it with random spin and force, fades it and
 * hands it back to the pool. Since blocks are reused, whatever a flight changes in the look must
 * be set again in Play.
 */
namespace Quorvane;

/// <summary>A broken block that is tossed off the board.</summary>
public sealed class BlockMatch(FallingBody body, Image image) : Behaviour
{
    private const float WaveStep = 0.02f;
    private const float GravityScale = 4.8f;
    private const float FlightSeconds = 1;

    /// <summary>A block from the top rows is still on the screen when its flight ends.</summary>
    private const float FadeSeconds = 0.2f;

    private static readonly (int Least, int Limit) Torque = (120, 280);
    private static readonly (int Least, int Limit) SidewaysForce = (160, 240);
    private static readonly (int Least, int Limit) UpwardForce = (640, 780);

    public Sprite? Sprite
    {
        get => image.Sprite;
        set => image.Sprite = value;
    }

    /// <summary>A cleared line breaks up from its centre towards both ends.</summary>
    public void Play(BlockMatchType type, int col, int row)
    {
        var board = Board.Instance;
        var fromMiddle = type switch
        {
            BlockMatchType.Horizontal => col - ((board.ColSize - 1) / 2f),
            BlockMatchType.Vertical => row - ((board.RowSize - 1) / 2f),
            _ => 0,
        };
        // The last flight left gravity on and the image almost transparent, so both are reset
        // before the wait.
        Owner.Sized(board.CellSize);
        (body.GravityScale, image.Alpha) = (0, 1);
        // On 8 columns the middle is 3.5: columns 3 and 4 leave after 0.02 seconds, columns 0 and
        // 7 after 0.08.
        StartRoutine(Fly(delay: WaveStep * (1 + MathF.Floor(Math.Abs(fromMiddle)))));
    }

    private static int AnyOf((int Least, int Limit) range) => Chance.Range(range.Least, range.Limit);

    private IEnumerable<Wait> Fly(float delay)
    {
        yield return Wait.Seconds(delay);
        // One toss sets the sign of both spin and sideways push, so the two stay paired.
        var side = Chance.CoinToss() ? 1 : -1;
        body.GravityScale = GravityScale;
        body.AddTorque(AnyOf(Torque) * side);
        body.AddForce(new Vector2(AnyOf(SidewaysForce) * side, AnyOf(UpwardForce)));
        yield return Wait.Seconds(FlightSeconds - FadeSeconds);
        // The fade takes the final 0.2 of the flight's 1 second; with 0.05 left, alpha is 0.25.
        for (var left = FadeSeconds; left > 0; left -= Time.Delta)
        {
            image.Alpha = left / FadeSeconds;
            yield return Wait.NextFrame;
        }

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
