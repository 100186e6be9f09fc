namespace Quorvane.Vesk.Core;

// Balances and counters. None of these saves the profile, and only spending is announced on the bus.
public sealed partial class UserDataManager
{
    public void AddCoins(int amount) => userData.Coin = Add(userData.Coin, amount);

    public bool IsEnoughCoins(long cost) => userData.Coin >= cost;

    /// <returns>Whether the player could pay; if not, nothing changes.</returns>
    public bool CostCoins(long cost) => Spend(ref userData.Coin, cost, EventMessageType.CostCoins);

    public void AddDiamond(int amount) => userData.Diamond = Add(userData.Diamond, amount);

    public bool IsEnoughDiamond(int cost) => userData.Diamond >= cost;

    /// <returns>Whether the player could pay; if not, nothing changes.</returns>
    public bool CostDiamond(int cost) => Spend(ref userData.Diamond, cost, EventMessageType.CostDiamond);

    /// <param name="amount">Whole US dollars.</param>
    public void AddMoneySpend(int amount)
    {
        if (loaded == null)
        {
            Log.Info("userData == null");
            return;
        }

        loaded.MoneySpend = Add(loaded.MoneySpend, amount);
    }

    public void AddAdNum(WatchAdType type)
    {
        userData.WatchAd++;
        if (type == WatchAdType.video)
        {
            userData.WatchVideo++;
        }
        else
        {
            userData.WatchInterstitial++;
        }
    }

    private static bool Spend(ref int balance, long cost, EventMessageType announcement)
    {
        if (balance < cost)
        {
            return false;
        }

        balance = Add(balance, -cost);
        MessageSystemManager.Instance.SendMessage(announcement);
        return true;
    }

    /// <summary>A balance stops at zero and at the integer limit.</summary>
    private static int Add(int balance, long amount) => (int)Math.Clamp(balance + amount, 0, int.MaxValue);
}
