namespace Quorvane;

/// <summary>The tab bar, which slides the home screen's four panels in and out.</summary>
public sealed partial class MainMenu : BaseUI
{
    /// <summary>In the order of <see cref="MainMenuType"/>, as are the tabs.</summary>
    public required IReadOnlyList<PanelAnimation> Panels { get; init; }

    public required IReadOnlyList<ToggleItem> Tabs { get; init; }

    public required SceneObject TournamentLock { get; init; }

    /// <summary>The red dot and the arrow on a tournament tab that is open and has never been visited.</summary>
    public required SceneObject TournamentNews { get; init; }

    /// <summary>The number of rewards that wait to be claimed; its parent is the badge.</summary>
    public required Label RewardCount { get; init; }

    public MainMenuType Current { get; private set; } = MainMenuType.HomePanel;

    private static UserData Profile => UserData.Current;

    public void OpenShopPanelAndHighlightButton() => Open(MainMenuType.ShopPanel);

    public void OpenHomePanelAndHighlightButton() => Open(MainMenuType.HomePanel);

    public void OpenRankPanelAndHighlightButton()
    {
        if (RequireName())
        {
            Open(MainMenuType.RankPanel);
        }
    }

    public void OpenTournamentPanelAndHighlightButton()
    {
        if (TournamentLock.Active)
        {
            TopCanvasManager.Instance.ShowTip(UnlockTips.Tournament);
        }
        else if (RequireName())
        {
            Open(MainMenuType.Tournament);
            Profile.TournamentUnlocked = true;
            CheckTournamentUnlock();
        }
    }

    public void OpenGameCenter2PanelAndHighlightButton() => DialogManager.Instance.ShowDialog(DialogName.RateDlg);

    public void CheckTournamentUnlock()
    {
        TournamentLock.Active = Profile.HighBasicScore < Config.TOURNAMENT_UNLOCK_SCORE;
        TournamentNews.Active = !TournamentLock.Active && !Profile.TournamentUnlocked;
    }

    /// <summary>Asks the server how many rewards wait. No answer counts as none.</summary>
    public void RefreshRedPoint() => MyServerManager.Instance.GetTournamentHistory(
        results => SetTournamentResultCount(results?.Count(result => result.HasUnclaimedReward) ?? 0));

    /// <param name="count">The tournament rewards that wait to be claimed.</param>
    public void SetTournamentResultCount(int count)
    {
        RewardCount.Owner.Parent!.Active = count > 0;
        RewardCount.SetNumber(count);
        var lobby = MainSceneUIManager.Instance.TournamentView;
        if (count == 0)
        {
            lobby.RefreshCollectAllBtnState(null);
        }

        lobby.RefreshRedPoint(count);
    }

    protected override void OnCreate() => ProcessTexts();

    /// <summary>The screen may have been hidden in the middle of a slide.</summary>
    protected override void OnEnable()
    {
        PanelOf(Current).Owner.At(0, 0);
        HideOtherPanels(PanelOf(Current).Owner);
        CheckTournamentUnlock();
    }

    protected override void OnFirstFrame()
    {
        Highlight(Current);
        UpdateLanguage();
        MessageSystemManager.Instance.AddListener(EventMessageType.ShowMainShop, OnShowMainShop);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshMainMenu, OnRefreshMainMenu);
        RefreshRedPoint();
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.ShowMainShop, OnShowMainShop);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshMainMenu, OnRefreshMainMenu);
    }

    /// <summary>Other players must have something to call this one; asks for a name if there is none.</summary>
    private static bool RequireName()
    {
        if (!string.IsNullOrEmpty(Profile.Name))
        {
            return true;
        }

        DialogManager.Instance.ShowDialog(DialogName.SetUserInfoDlg);
        (DialogManager.Instance.GetDialog(DialogName.SetUserInfoDlg) as SetUserInfoDlg)?.HideCloseButton();
        return false;
    }

    private void OnShowMainShop(object? shopTab) => OpenShopPanelAndHighlightButton();

    private void OnRefreshMainMenu(object? payload) => CheckTournamentUnlock();

    private PanelAnimation PanelOf(MainMenuType tab) => Panels[(int)tab];

    private void Open(MainMenuType tab)
    {
        SlidePanel(tab);
        Highlight(tab);
        Current = tab;
    }

    private void SlidePanel(MainMenuType tab)
    {
        if (tab == Current)
        {
            return;
        }

        // A panel that is still sliding would ignore its new slide, and the wrong one would be left showing.
        var (leaving, arriving) = (PanelOf(Current), PanelOf(tab));
        leaving.StopAnimation();
        arriving.StopAnimation();
        arriving.Owner.Active = true;
        if (tab < Current)
        {
            leaving.SlideOutToRight();
            arriving.SlideInFromLeft(HideOtherPanels);
        }
        else
        {
            leaving.SlideOutToLeft();
            arriving.SlideInFromRight(HideOtherPanels);
        }
    }

    private void HideOtherPanels(SceneObject shown)
    {
        foreach (var panel in Panels)
        {
            panel.Owner.Active = panel.Owner == shown;
        }
    }

    private void Highlight(MainMenuType tab)
    {
        var chosen = Tabs[(int)tab];
        foreach (var other in Tabs.Where(other => other != chosen))
        {
            other.UnSelect();
        }

        chosen.Select();
    }
}
