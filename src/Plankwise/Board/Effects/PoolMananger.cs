namespace Quorvane;

/// <summary>Lends out the board's effects. Each pool grows when it runs dry.</summary>
public sealed class PoolMananger : Behaviour
{
    private const int MaxBlockMatch = Board.LargeSize * Board.LargeSize;

    /// <summary>The longest piece has five blocks, so one move fills five rows or five columns at the most.</summary>
    private const int MostLinesOfAMove = 5;

    /// <summary>By <see cref="BlockType"/>.</summary>
    private readonly Sprite[] blockSprites = [Art.Block, Resources.Load<Sprite>(TextureRes.BOMB)];

    private readonly Stack<BlockMatch> blockMatchPool = new();
    private readonly Stack<SceneObject> rowFlashes = new();
    private readonly Stack<SceneObject> columnFlashes = new();
    private readonly Stack<SceneObject> glints = new();

    public static PoolMananger Instance => App.Get<PoolMananger>();

    public BlockMatch SpawnBlockMatch(int blockType)
    {
        Log.Info("Spawn a block match effect.");
        var debris = blockMatchPool.TryPop(out var pooled) ? pooled : NewDebris();
        debris.Sprite = blockSprites[blockType];
        debris.Owner.Active = true;
        return debris;
    }

    public void DespawnBlockMatch(BlockMatch debris)
    {
        Stow(debris.Owner);
        blockMatchPool.Push(debris);
    }

    /// <summary>The flash of a cleared line.</summary>
    public SceneObject SpawnCubeElimination(bool horizontal)
    {
        Log.Info("Spawn a cube elimination effect.");
        return Lend(horizontal ? rowFlashes : columnFlashes, BoardEffects.LineFlash).Turned(horizontal ? 0 : 90);
    }

    public void DespawnCubeElimination(SceneObject flash, bool horizontal) =>
        (horizontal ? rowFlashes : columnFlashes).Push(Stow(flash));

    /// <summary>Lights up a block that has just landed.</summary>
    public void Glint(Vector2 position)
    {
        var glint = Lend(glints, BoardEffects.Glint).Sized(Board.Instance.CellSize / ScreenManager.ResolutionAdaptionRatio);
        glint.Transform.Position = position;
        Timer.Schedule(this, BoardEffects.GlintSeconds, () => glints.Push(Stow(glint)));
    }

    /// <summary>Shows an effect that is too rare to pool, and destroys it after some seconds.</summary>
    public void PlayOnce(Template template, Vector2 position, float seconds) => PlayOnce(template.Build(), position, seconds);

    /// <inheritdoc cref="PlayOnce(Template, Vector2, float)"/>
    public void PlayOnce(SceneObject effect, Vector2 position, float seconds)
    {
        Show(effect.SetParent(Owner)).Transform.Position = position;
        Timer.Schedule(this, seconds, effect.Destroy);
    }

    protected override void OnCreate()
    {
        App.Register(this);
        (Owner.Sorting, Owner.IsFleeting) = (BoardSorting.Effects, true);
        while (blockMatchPool.Count < MaxBlockMatch)
        {
            blockMatchPool.Push(NewDebris());
        }

        // Building a flash costs more than the frame of a clear can spare.
        while (rowFlashes.Count < MostLinesOfAMove)
        {
            rowFlashes.Push(Stow(BoardEffects.LineFlash().SetParent(Owner)));
            columnFlashes.Push(Stow(BoardEffects.LineFlash().SetParent(Owner)));
        }
    }

    private static SceneObject Show(SceneObject effect)
    {
        effect.Scaled(ScreenManager.ResolutionAdaptionRatio).Active = true;
        return effect;
    }

    private static SceneObject Stow(SceneObject effect) => effect.Hidden().Turned(0).Scaled(1);

    private SceneObject Lend(Stack<SceneObject> pool, Func<SceneObject> build) =>
        Show(pool.TryPop(out var pooled) ? pooled : build().SetParent(Owner));

    private BlockMatch NewDebris() => Resources.Instantiate(PrefabRes.BLOCK_MATCH, Owner).Get<BlockMatch>();
}
