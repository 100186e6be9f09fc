/*
 * Checks that numbers typed into the developer panel go into UserData.Current, that bad ones are
 * refused with a message, and that opening the panel turns on debug texts in later games. A last
 * test runs the spreadsheet conversion against the host's own assets and shell. The tests act on
 * controls by name, then read the profile, the shown texts or the log.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void The_panel_changes_the_profile_and_the_home_screen_follows()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(3, profile => profile.Diamond = 7));
        game.OpenDeveloperPanel();

        game.Fill("SetLevel", "11");
        game.Fill("SetCoin", "4321");
        game.Fill("SetClassicBest", "1500");
        game.Fill("SetClassicScore", "99");
        game.Fill("AddDiamond", "70");
        // The typed 70 is added on this tap, 7 + 70 = 77, while the Set fields take effect without
        // a button.
        game.Tap("AddDiamond");
        game.Choose("UserGroup", "2");
        game.Wait(3);

        var profile = UserData.Current;
        Assert.Equal(
            (11, 4321, 1500, 77, 2),
            (profile.Level, profile.Coin, profile.HighBasicScore, profile.Diamond, profile.Group));
        Assert.True(LevelManager.Instance.UnlockClassic());
        game.Back();
        Assert.False(game.Shows("OpenEditor"));
        Assert.True(game.CanTap("QuitGame"));
        Assert.Superset(new HashSet<string> { "Level 11", "4321", "77" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Looking_at_the_panel_or_typing_nonsense_into_it_changes_nothing()
    {
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.Group = -1));
        var profile = UserData.Current;
        var before = Values();
        game.OpenDeveloperPanel();

        foreach (var field in (string[])["SetLevel", "SetCoin", "SetClassicBest", "AddDiamond"])
        {
            game.Fill(field, "1x");
            Assert.Contains(game.Texts, text => text.EndsWith("\"1x\" is not a whole number."));
            // The fields share the ending of this message, so one left on screen would satisfy the
            // check for the next field.
            game.Wait(2);
        }

        // These are whole numbers, but below what the panel accepts, so they too must leave the
        // profile alone.
        game.Fill("SetLevel", "0");
        game.Fill("SetCoin", "-5");
        Assert.Equal(before, Values());

        // Reads the profile afresh at each call, so the two calls compare it before and after.
        int[] Values() => [profile.Level, profile.Coin, profile.HighBasicScore, profile.Diamond, profile.Group];
    }

    [Fact]
    public void The_debug_texts_show_only_after_the_panel_has_been_opened()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Level);
        Assert.Empty(game.Showing<GameDebugInfo>());
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        game.Wait(1);

        game.OpenDeveloperPanel();
        game.Back();
        game.Back();
        game.Tap("Developer");
        game.Back();
        game.EnterMode(GameType.Classic);
        game.Wait(1);

        // The texts read "current algorithm: L2", "times L2 was enabled: 20" and, below, a refresh
        // count that ends in 1.
        Assert.Contains("当前算法：L2", game.Texts);
        Assert.Contains("L2算法启用次数: 20", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("刷新次数") && text.EndsWith('1'));
        Assert.False(game.Shows("Developer"));
    }

    [Fact]
    public void The_conversion_names_what_it_lacks_and_passes_each_path_as_one_argument()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        Resources.Instantiate(GameTools.TemplatePath);

        game.Tap("Convert");
        Assert.Contains("script is missing", Assert.Single(game.Host.Log.TakeErrors()));

        // An empty script is enough to get past the first check and reach the missing interpreter.
        game.Host.Assets.Write(GameTools.ScriptKey, []);
        game.Tap("Convert");
        Assert.Contains("needs the interpreter", Assert.Single(game.Host.Log.TakeErrors()));

        // This program echoes its arguments joined by bars, so a path split in two or merged with
        // another would show in the log.
        game.Host.Shell.Programs["/usr/local/bin/python3"] = arguments => string.Join('|', arguments);
        game.Tap("Convert");
        Assert.Contains(
            $"command output {GameTools.ScriptKey}|Assets/GameTools/Excel/Lang.xlsx|Assets/Resources/Configs/",
            game.Host.Log.Lines);
    }
}
