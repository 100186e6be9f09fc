namespace Quorvane;

public sealed partial class LevelTopUIManager
{
    /// <summary>Takes the top element off a cleared cell, and counts it if it is a target.</summary>
    public void Collect(Cell cell)
    {
        if (cell.TopElement is not { Level: <= 1 } element)
        {
            return;
        }

        if (!element.IsInvincible)
        {
            cell.FillElementList.RemoveAt(cell.FillElementList.Count - 1);
        }

        if (CounterNamed(element.Name == nameof(ElementName.Mailbox) ? nameof(CollectName.Mail) : element.Name) is { } counter)
        {
            counter.DoCollect(cell.Position, cell.Col);
            StopPlayIfWon();
            WinOnceAllHaveLanded();
        }
    }

    /// <summary>No further move is taken while the last elements fly.</summary>
    private static void StopPlayIfWon()
    {
        if (GameLogic.Instance.State == GameLogic.GameState.Run && LevelManager.Instance.IsLevelWin())
        {
            LevelManager.Instance.GameOver = true;
            GameLogic.Instance.State = GameLogic.GameState.Over;
        }
    }

    private void WinOnceAllHaveLanded()
    {
        if (LevelManager.Instance.GameOver && collectItems.Values.All(counter => counter.IsSettled))
        {
            LevelManager.Instance.GameOver = false;
            Board.Instance.GameWin();
        }
    }
}
