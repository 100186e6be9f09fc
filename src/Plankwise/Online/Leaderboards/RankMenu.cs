/*
 * Remembers the chosen mode and scope, and shows the list that belongs to the pair. A toggle's
 * handler replaces its own half of the pair and passes on the stored other half, so changing the
 * mode keeps the scope. The handlers all end in Choose, which stores the pair, marks both tabs and
 * switches the panels.
 */
namespace Quorvane;

/// <summary>The leaderboard tab: three toggles for the mode and two for the scope choose one of six lists.</summary>
public sealed partial class RankMenu : BaseUI
{
    private readonly Dictionary<LevelClassicModeEnum, ToggleItem> modeLooks = [];
    private readonly Dictionary<GlobalLocalModeEnum, ToggleItem> scopeLooks = [];
    private readonly Dictionary<(LevelClassicModeEnum, GlobalLocalModeEnum), SceneObject> panels = [];
    private LevelClassicModeEnum mode = LevelClassicModeEnum.Level;
    private GlobalLocalModeEnum scope = GlobalLocalModeEnum.Global;

    public void OnLevelModeToggleChanged(bool isOn) => Choose(isOn, LevelClassicModeEnum.Level, scope);

    public void OnClassicModeToggleChanged(bool isOn) => Choose(isOn, LevelClassicModeEnum.Classic, scope);

    public void OnDiamondModeToggleChanged(bool isOn) => Choose(isOn, LevelClassicModeEnum.Diamond, scope);

    public void OnGlobalModeToggleChanged(bool isOn) => Choose(isOn, mode, GlobalLocalModeEnum.Global);

    public void OnLocalModeToggleChanged(bool isOn) => Choose(isOn, mode, GlobalLocalModeEnum.Local);

    protected override void OnCreate() => ProcessTexts();

    protected override void OnEnable() => UpdateLanguage();

    private static void Highlight<T>(Dictionary<T, ToggleItem> looks, T chosen)
        where T : notnull
    {
        // Clearing all the marks first means that the earlier choice need not be known.
        foreach (var look in looks.Values)
        {
            look.UnSelect();
        }

        looks[chosen].Select();
    }

    private void Choose(bool isOn, LevelClassicModeEnum newMode, GlobalLocalModeEnum newScope)
    {
        // A toggle that goes off reports too, and must not bring back its own mode or scope.
        if (!isOn)
        {
            return;
        }

        (mode, scope) = (newMode, newScope);
        Highlight(modeLooks, mode);
        Highlight(scopeLooks, scope);
        foreach (var (choice, panel) in panels)
        {
            // Activating a panel makes its list start listening for its board and load it; the
            // others are switched off and stop listening.
            panel.Active = choice == (mode, scope);
        }
    }
}
