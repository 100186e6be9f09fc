/*
 * Lays out the leaderboard tab and wires it up. Build makes the two strips of tabs first, then a
 * panel for each pair of mode and scope, and lastly calls Choose to show the first board. The
 * strips fill modeLooks and scopeLooks and the panels fill the dictionary of the same name, and
 * Choose reads all three.
 */
using static Quorvane.GlobalLocalModeEnum;
using static Quorvane.LevelClassicModeEnum;

namespace Quorvane;

public sealed partial class RankMenu
{
    /// <summary>Fills the home screen's area between the currency bar and the tab bar.</summary>
    public static RankMenu Build(SceneObject area)
    {
        var menu = new RankMenu();
        menu.AddModeTabs(area.Child("Modes").Anchored(Anchor.Top).At(0, -50).Sized(OnlineKit.ColumnWidth, 88).Well());
        menu.AddScopeTabs(area.Child("Scopes").Anchored(Anchor.Top).At(0, -140).Sized(480, 76).Well());

        // The scope strip reaches down to 140 + 76 / 2 = 178, so the panels, which start at 188,
        // clear it by 10.
        AddBoard(Level, Global, RankType.PLAYER_LEVEL_WORLD_RANK, RankItem.ForLevels);
        AddBoard(Level, Local, RankType.PLAYER_LEVEL_LOCAL_RANK, RankItem.ForLevels);
        AddBoard(Classic, Global, RankType.PLAYER_CLASSIC_WORLD_RANK, RankItem.ForClassic);
        AddBoard(Classic, Local, RankType.PLAYER_CLASSIC_LOCAL_RANK, RankItem.ForClassic);
        AddBoard(Diamond, Global, RankType.PLAYER_DIAMOND_WORLD_RANK, RankItem.ForDiamonds);
        AddBoard(Diamond, Local, RankType.PLAYER_DIAMOND_LOCA_RANK, RankItem.ForDiamonds);
        // Panels are built hidden, so without this call no board would show. It must come last,
        // because it looks up the tabs and panels made above.
        menu.Choose(isOn: true, Level, Global);
        return area.Add(menu);

        void AddBoard(LevelClassicModeEnum mode, GlobalLocalModeEnum scope, RankType type, Func<RankItem> buildRow) =>
            menu.panels[(mode, scope)] =
                RankScrollerView.Build(area.Column($"{mode}{scope}Panel", top: 188, bottom: 8), type, buildRow);
    }

    private static ToggleItem Tab(
        SceneObject tab, string text, Sprite icon, ButtonColor color, ToggleGroup group, Action<bool> changed)
    {
        var (mark, title) = tab.TabLook(text, icon, color, fontSize: color == ButtonColor.Amber ? 28 : 26);
        // The segment is already in its strip here, so the comparison turns on the strip's first
        // tab and leaves the others off. That has to agree with the pair that Build chooses.
        var toggle = tab.Add(new Toggle(isOn: tab == tab.Parent!.Children[0], group));
        // The handler is attached after the toggle has its starting state, so that state cannot
        // call Choose while the dictionaries are still being filled.
        toggle.Changed += changed;
        tab.Add(new ButtonUtilities { HasCustomCallback = true });
        return tab.Add(new ToggleItem { GoSelect = mark, Title = title, UnselectColor = Palette.Oak });
    }

    private void AddModeTabs(SceneObject strip)
    {
        var group = new ToggleGroup();
        Add(Level, "#level", Art.Icon("level"), OnLevelModeToggleChanged);
        Add(Classic, "#classic", Art.Icon("trophy"), OnClassicModeToggleChanged);
        Add(Diamond, "#rank_diamonds", Art.Diamond, OnDiamondModeToggleChanged);

        // The enum's number serves as the segment's index: a choice numbered 1 spans the strip
        // from 1/3 to 2/3. A new mode needs the count of 3 raised too.
        void Add(LevelClassicModeEnum choice, string text, Sprite icon, Action<bool> changed) =>
            modeLooks[choice] =
                Tab(strip.Segment($"{choice}Ranks", (int)choice, 3), text, icon, ButtonColor.Amber, group, changed);
    }

    private void AddScopeTabs(SceneObject strip)
    {
        var group = new ToggleGroup();
        Add(Global, "#rank_global", Art.Icon("globe"), OnGlobalModeToggleChanged);
        Add(Local, "#rank_local", Art.Icon("flag"), OnLocalModeToggleChanged);

        void Add(GlobalLocalModeEnum choice, string text, Sprite icon, Action<bool> changed) =>
            scopeLooks[choice] =
                Tab(strip.Segment($"{choice}Ranks", (int)choice, 2), text, icon, ButtonColor.Blue, group, changed);
    }
}
