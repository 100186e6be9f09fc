using System.Globalization;

namespace Quorvane.Plankwise;

/// <summary>The hidden developer panel. It changes the profile in memory, for the next save to write.</summary>
public sealed partial class GM : MonoSingleton<GM>
{
    /// <summary>Made when the panel is first opened, which most runs never do.</summary>
    private Panel? panel;

    /// <summary>The player groups, each at the index of its number.</summary>
    public static IReadOnlyList<string> Groups { get; } = ["0", "1", "2", "3"];

    /// <summary>The developer button is out, as it is from the panel's first opening until the end of the run.</summary>
    public bool IsVisible => panel != null;

    private static UserData Profile => UserData.Current;

    public void Show()
    {
        panel ??= BuildPanel();
        panel.Canvas.Active = true;
        var ads = QuorvaneAdManager.Instance;
        panel.AdText.Text = $"激励: {Readiness(ads.IsRewardVideoLoaded())}; 插屏: {Readiness(ads.IsInterstitialReady())}";
        panel.RegionText.Text = Describe(App.Current.Host.Device.Region);
        panel.UserGroupDropdown.SetValueSilently(Profile.Group);
        panel.UidText.Text = Profile.Uid;
        Log.Info("userGroup: " + Typed.Text(Profile.Group));

        static string Readiness(bool isReady) => isReady ? "有" : "无";
    }

    public void Hide() => panel?.Canvas.Active = false;

    protected override void Init() => Owner.KeepAcrossScenes();

    /// <summary>The button keeps to the home screen, so that the profile never changes under a running game.</summary>
    protected override void OnUpdate() => panel?.ButtonCanvas.Active = Scenes.Active == SceneName.Main;

    private static string Describe(string region)
    {
        try
        {
            return $"{region}, {new RegionInfo(region).EnglishName}";
        }
        catch (ArgumentException)
        {
            return region;
        }
    }

    private static void SetLevel(string text)
    {
        // One past the last level means that all are won.
        Profile.Level = Typed.Number(text, "Level", least: 1, most: Config.MAX_LEVEL + 1);
        MainSceneUIManager.Instance.ShowUI();
    }

    private static void SetCoin(string text)
    {
        Profile.Coin = Typed.Number(text, "Coins", least: 0);
        MainSceneUIManager.Instance.ShowUI();
        MainSceneUIManager.Instance.MainTopUI.RefreshCoins();
    }

    private static void SetClassicBestScore(string text)
    {
        Profile.HighBasicScore = Typed.Number(text, "Classic best", least: 0);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshMainMenu);
    }

    private static void AddDiamond(string text)
    {
        UserDataManager.Instance.AddDiamond(Typed.Number(text, "Diamonds"));
        MessageSystemManager.Instance.SendMessage(EventMessageType.AddDiamondRefreshUIEvent);
    }

    private static void SetUserGroup(int group)
    {
        Log.Info("onValueChanged: " + Typed.Text(group));
        Profile.Group = group;
    }

    private void OpenEditor()
    {
        // Dialogs outlive their scene, and the panel is opened from one.
        DialogManager.Instance.CloseAllDialogs();
        SceneTransManager.Instance.SwitchTo(SceneName.LevelEditor);
        Hide();
    }
}
