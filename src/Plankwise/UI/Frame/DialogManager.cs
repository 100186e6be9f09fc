/*
 * Keeps one instance of each dialog, hidden until it is asked for. CreateDialog builds a dialog
 * from its template and registers it under its name; the show, hide and lookup methods then find
 * it by that name. OnCreate registers the manager itself, which Instance relies on, and the first
 * frame moves the container under the persistent UI.
 */
namespace Quorvane;

/// <summary>The dialogs' container and registry. Each dialog is made once, at start-up, and opened by its name.</summary>
public sealed class DialogManager(Canvas canvas) : Behaviour
{
    /// <summary>
    /// Keyed by the DialogName constants; the default comparer is case-sensitive.
    /// </summary>
    private readonly Dictionary<string, BaseDialog> dialogInstances = [];

    public static DialogManager Instance => App.Get<DialogManager>();

    /// <summary>The names of all dialogs, in the order of their creation.</summary>
    public IReadOnlyList<string> GameDialogs { get; } =
    [
        DialogName.GameWinDlg,
        DialogName.BreakRecordDlg,
        DialogName.GameOverRewardVideoDlg,
        DialogName.ShopDlg,
        DialogName.MainSettingDlg,
        DialogName.SettingDlg,
        DialogName.FreeGiftDlg,
        DialogName.FreeGiftInfoDlg,
        DialogName.InfoDlg,
        DialogName.SuccessDlg,
        DialogName.QuitDlg,
        DialogName.GooglePlayDlg,
        DialogName.LevelWinDlg,
        DialogName.LevelLoseDlg,
        DialogName.RateDlg,
        DialogName.TipsDlg,
        DialogName.DailyPuzzleDlg,
        DialogName.DailyPuzzleUnlockDlg,
        DialogName.DailyPuzzleDownDlg,
        DialogName.LoadingMaskDlg,
        DialogName.BestScoreDlg,
        DialogName.SetUserInfoDlg,
        DialogName.SetUserHeadDlg,
        DialogName.TournamentRankDlg,
        DialogName.TournamentEndDlg,
        DialogName.TournamentContinueDlg,
        DialogName.NetWorkErrorDlg,
        DialogName.TournamentSettlementDlg,
        DialogName.GuideDlg,
    ];

    public Canvas Canvas => canvas;

    /// <exception cref="AssetException">The dialog's template, or a sprite in it, is missing or damaged.</exception>
    public void CreateDialog(SceneObject root, string name)
    {
        // The name completes the template's path, and is also the object's name and the registry
        // key. The dialog is hidden before it joins the tree, so IsShowing is false until someone
        // shows it.
        var dialog = Resources.Load<Template>(PrefabRes.DIALOG_FOLDER + name).Build().Hidden();
        dialog.Name = name;
        dialogInstances[name] = dialog.Get<BaseDialog>();
        dialog.SetParent(root);
    }

    /// <summary>
    /// An unknown name is logged and otherwise does nothing. The dialog's Show without data
    /// forwards to the one with data, passing null, unless it is overridden.
    /// </summary>
    public void ShowDialog(string name) => FindToShow(name)?.Show();

    public void ShowDialog(string name, object? data) => FindToShow(name)?.Show(data);

    public void HideDialog(string name) => GetDialog(name)?.Hide();

    /// <returns>None when no dialog has the name.</returns>
    public BaseDialog? GetDialog(string name) => dialogInstances.GetValueOrDefault(name);

    /// <summary>
    /// A dialog that is playing its hide animation still counts, because its object stays active
    /// until the clip's time is over.
    /// </summary>
    public bool IsDialogShowing()
    {
        foreach (var dialog in dialogInstances.Values)
        {
            if (dialog.IsShowing)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Uses Hide rather than Close, so by default there is no hide animation and no OnClose call.
    /// </summary>
    public void CloseAllDialogs()
    {
        foreach (var (name, dialog) in dialogInstances.Where(entry => entry.Value.IsShowing))
        {
            Log.Info("hide dialog " + name);
            dialog.Hide();
        }
    }

    protected override void OnCreate()
    {
        Log.Info("Dialog manager awake");
        App.Register(this);
        ScreenManager.UpdateCanvasCamera(canvas, CanvasLayer.Dialog);
    }

    protected override void OnFirstFrame() => Owner.SetParent(PersistentObjects.UI);

    [Template(PrefabRes.DIALOGS)]
    private static SceneObject Layout()
    {
        var container = new SceneObject("Dialogs");
        // The canvas is added first because the manager's constructor takes it; both sit on the
        // same container.
        return container.Add(new DialogManager(container.Add(new Canvas()))).Owner;
    }

    private BaseDialog? FindToShow(string name)
    {
        var dialog = GetDialog(name);
        if (dialog == null)
        {
            Log.Info("dialogInstances not contain " + name);
        }
        return dialog;
    }
}
