namespace Quorvane.Vesk.Core.UI;

/// <summary>The tournament lobby: the room kinds to join on one tab, and the player's entries and rewards on the other.</summary>
public sealed partial class TournamentView : BaseUI
{
    /// <summary>What the list gives up to the collect-all button.</summary>
    private const float CollectAllHeight = 150;

    /// <summary>Stands for every entry in the message that a reward was claimed.</summary>
    private const int AllEntries = -1;

    /// <summary>What the list shows: room kinds, or entries under the text keys of their titles.</summary>
    private readonly List<object> rows = [];
    private Vector2 scrollViewDefaultSize;

    /// <summary>The tab last asked for. It is shown once its data is there; an answer for the other tab is dropped.</summary>
    private TournamentTabType wantedTab = TournamentTabType.Match;

    public TournamentTabType TabType { get; private set; } = TournamentTabType.Match;

    private static MainMenu TabBar => MainSceneUIManager.Instance.MainMenu;

    public void OnClickMatchTab() => OpenTab(TournamentTabType.Match);

    public void OnClickResultTab() => OpenTab(TournamentTabType.Result);

    /// <summary>Reloads the results, if they are what the player is looking at.</summary>
    public void Refresh()
    {
        if (IsRunning && TabType == TournamentTabType.Result)
        {
            OnClickResultTab();
        }
    }

    public void GetRewards() => RewardClaims.ClaimAll(rows.OfType<TournamentResult>(), collectAllNormal, claimed: () =>
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.GetTournamentReward, AllEntries);
        Refresh();
        TabBar.SetTournamentResultCount(0);
    });

    public void RefreshCollectAllBtnState(List<TournamentResult>? data)
    {
        collectAllNormal.Active = data?.Exists(entry => entry.CanClaim) == true;
        collectAllDisabled.Active = !collectAllNormal.Active;
    }

    /// <param name="count">Of the rewards that wait, as on the tab bar's badge.</param>
    public void RefreshRedPoint(int count) => redPoint.Active = count > 0;

    protected override void OnCreate()
    {
        scrollViewDefaultSize = scrollRect.Transform.SizeDelta;
        ProcessTexts();
    }

    protected override void OnEnable()
    {
        UpdateLanguage();
        RefreshViewState();
        OpenTab(TabType);
    }

    private void OpenTab(TournamentTabType tab)
    {
        networkError.Active = false;
        wantedTab = tab;
        var tournaments = TournamentManager.Instance;
        if (tab == TournamentTabType.Result)
        {
            MyServerManager.Instance.GetTournamentHistory(RefreshHistoryView);
        }
        else if (tournaments.Config != null)
        {
            RefreshMatchView();
        }
        else
        {
            MyServerManager.Instance.GetTournamentConfig(UseKinds, UseOwnKinds);
        }

        void UseKinds(List<TournamentConfig> kinds)
        {
            tournaments.Config = kinds;
            RefreshMatchView();
        }

        void UseOwnKinds()
        {
            tournaments.InitLocalRoomConfig();
            RefreshMatchView();
        }
    }

    private void RefreshMatchView()
    {
        if (wantedTab == TournamentTabType.Match)
        {
            ShowWantedTab(TournamentManager.Instance.Config ?? []);
        }
        else
        {
            // The results name their rooms by these kinds.
            scrollView.Refresh();
        }
    }

    private void RefreshHistoryView(List<TournamentResult>? history)
    {
        if (wantedTab != TournamentTabType.Result)
        {
            return;
        }

        if (history is [])
        {
            TopCanvasManager.Instance.ShowTip(LanguageManager.GetString("#no_result"));
            wantedTab = TabType;
            if (loadingSign.Active)
            {
                // The room kinds may have come, and been passed over, in the meantime.
                OnClickMatchTab();
            }

            return;
        }

        var byGoing = (history ?? []).OrderByDescending(entry => entry.Id)
            .ToLookup(entry => entry.IsRunning || entry.HasUnclaimedReward);
        ShowWantedTab([.. Titled("#current_tournaments", byGoing[true]), .. Titled("#completed_tournaments", byGoing[false])]);
        networkError.Active = history == null;
        RefreshCollectAllBtnState(history);
        if (history != null)
        {
            TabBar.SetTournamentResultCount(history.Count(entry => entry.HasUnclaimedReward));
        }

        static IEnumerable<object> Titled(string key, IEnumerable<object> entries) => entries.Any() ? entries.Prepend(key) : [];
    }

    private void ShowWantedTab(IEnumerable<object> content)
    {
        TabType = wantedTab;
        RefreshViewState();
        loadingSign.Active = false;
        rows.Clear();
        rows.AddRange(content);
        scrollView.Count = rows.Count;
        scrollView.ScrollToStart();
    }

    private void RefreshViewState()
    {
        var showsResults = TabType == TournamentTabType.Result;
        matchTabMark.Active = !showsResults;
        resultTabMark.Active = resultCollectAll.Active = showsResults;
        scrollRect.Transform.SizeDelta = scrollViewDefaultSize - new Vector2(0, showsResults ? CollectAllHeight : 0);
    }
}
