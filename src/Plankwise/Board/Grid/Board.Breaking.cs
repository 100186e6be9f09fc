/*
 * Carries out one hit on one cell and picks the outcome by the cell's state: a filled cell bursts
 * into debris, a lock is weakened or opened, a bomb bursts much like a block. PlayBlockMatchAnime
 * is the entry; RemoveMatchBlock reaches it for a clear, and PlayRestartAnime runs it over the
 * whole grid. A state without a case, such as Default or Rock, passes through untouched. Locks and
 * bombs also feed the game's counters, the profile's total and the achievements.
 */
using static Quorvane.Enums;

namespace Quorvane.Vesk.Core;

// What a hit does to one cell, whether it comes from a line, a prop, a continue or a restart.
public sealed partial class Board
{
    private const float ChainSoundGap = 0.5f;
    private const float ChainEffectSeconds = 1;
    private const int ChainBreakerLocks = 5;
    private const int BombExpertBombs = 3;

    private bool chainSoundIsResting;

    /// <summary>Locks hit in this game.</summary>
    public int RemovedLock { get; private set; }

    /// <summary>Bombs cleared in this game.</summary>
    public int RemovedBomb { get; private set; }

    /// <param name="restart">Only for show: nothing is collected and no chain is weakened.</param>
    public void PlayBlockMatchAnime(Cell cell, bool restart, BlockMatchType type)
    {
        var wave = restart ? BlockMatchType.None : type;
        switch (cell.State)
        {
            case CellState.Filled:
                BreakBlock(cell, restart, wave);
                break;
            case CellState.Locked:
                HitLock(cell, restart);
                break;
            case CellState.Bomb:
                ClearBomb(cell, wave);
                break;
        }
    }

    public void PlayRestartAnime() => Array.ForEach(cells, cell => PlayBlockMatchAnime(cell, restart: true, BlockMatchType.None));

    /// <summary>
    /// Abandon calls this after stopping the board's routines, since a dropped timer would leave
    /// the flag set and the chain sound mute.
    /// </summary>
    public void ResetChainAudioFlag() => chainSoundIsResting = false;

    private static void BreakBlock(Cell cell, bool restart, BlockMatchType wave)
    {
        if (!restart)
        {
            // Collecting comes before Shatter, which resets the cell. An invincible cell is
            // collected too, but stays on the board.
            GameSceneUIManager.Instance.LevelTopUI.Collect(cell);
            if (cell.IsInvincible())
            {
                return;
            }
        }

        Shatter(cell, BlockType.Normal, wave);
    }

    private static void Shatter(Cell cell, int blockType, BlockMatchType wave)
    {
        cell.SetCellDefault();
        var debris = PoolMananger.Instance.SpawnBlockMatch(blockType);
        debris.Transform.Position = cell.Position;
        debris.Play(wave, cell.Col, cell.Row);
    }

    private static void CountObstacle()
    {
        Profile.TotalRemovedobstacles++;
        GameServices.IncrementLadder(SocialPlatformAchievementConfig.RemoveObstacles, Profile.TotalRemovedobstacles);
    }

    private void HitLock(Cell cell, bool restart)
    {
        // The last hit leaves a filled cell, not an empty one, so the block needs another clear to
        // go. Earlier hits only lower the level.
        if (!restart && cell.IsLevelForDestroy())
        {
            GameSceneUIManager.Instance.LevelTopUI.Collect(cell);
            cell.SetCellFilled();
        }
        else if (!restart)
        {
            cell.LevelDown();
        }

        PlayChainSound();
        cell.SetOriColor();
        PoolMananger.Instance.PlayOnce(Resources.Load<Template>(PrefabRes.OBSTACLE_DESTROY), cell.Position, ChainEffectSeconds);
        // Counts hits, not opened locks: a lock that takes two hits adds 2.
        RemovedLock++;
        if (RemovedLock >= ChainBreakerLocks)
        {
            GameServices.Unlock(SocialPlatformAchievementConfig.achievement_chain_breaker, "Achievement Chain Breaker Finished!");
        }

        CountObstacle();
    }

    private void ClearBomb(Cell cell, BlockMatchType wave)
    {
        Shatter(cell, BlockType.Bomb, wave);
        RemovedBomb++;
        if (RemovedBomb >= BombExpertBombs)
        {
            GameServices.Unlock(SocialPlatformAchievementConfig.achievement_bomb_expert, "Achievement Bomb Expert Finished!");
        }

        CountObstacle();
    }

    private void PlayChainSound()
    {
        // One clear can hit several locks at once; those within 0.5 seconds of the first share its
        // sound.
        if (!chainSoundIsResting)
        {
            chainSoundIsResting = true;
            AudioManager.Instance.PlayAudioEffect("chain_break");
            Timer.Schedule(this, ChainSoundGap, ResetChainAudioFlag);
        }
    }
}
