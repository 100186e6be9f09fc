namespace Quorvane.Vesk.Core.UI;

// The two props as they are bought with coins. Those from the player's stock are the panel's own affair.
public sealed partial class GameSceneUIManager
{
    public required RowChooser RowChooser { get; init; }

    public required UIShapeProps PropsPanel { get; init; }

    /// <summary>Arms the clear-rows prop, or cancels it. It is paid for when a row is chosen.</summary>
    public void OnClear3Rows()
    {
        var highlight = PropsPanel.ErasingCost.Highlight;
        if (highlight.Active || UserDataManager.Instance.IsEnoughCoins(Props.ClearRowsPrice))
        {
            RowChooser.Toggle(highlight, PayForClearRows);
        }
        else if (Props.CanAct)
        {
            ShowStoreDlg();
        }
    }

    public void RefreshShape()
    {
        if (Props.CanAct && PayForRefresh())
        {
            Props.RefreshTray();
        }
    }

    /// <summary>Starts the count of bought props afresh.</summary>
    public void ResetNewLevel()
    {
        Preferences.SetInt(PreferenceKey.LevelRefreshNum, 0);
        Preferences.SetInt(PreferenceKey.LevelClearNum, 0);
    }

    private bool PayForClearRows() =>
        Pay(Props.ClearRowsPrice, PreferenceKey.LevelClearNum, SpendCoinsType.level_remove_row, UserBoosterName.clear);

    private bool PayForRefresh() =>
        Pay(Props.RefreshPrice, PreferenceKey.LevelRefreshNum, SpendCoinsType.level_refresh, UserBoosterName.shuffle);

    /// <returns>Whether the player could pay; if not, the shop opens.</returns>
    private bool Pay(int price, PreferenceKey timesBought, SpendCoinsType purpose, UserBoosterName prop)
    {
        if (!UserDataManager.Instance.CostCoins(price))
        {
            ShowStoreDlg();
            return false;
        }

        Preferences.Increment(timesBought);
        TALogController.LogSpendCoins(purpose, price);
        TALogController.TALogUserBooster(prop, Preferences.GetInt(timesBought));
        return true;
    }
}
