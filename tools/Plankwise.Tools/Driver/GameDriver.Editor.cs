namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the home screen: opens the settings and holds the version number.</summary>
    public void OpenDeveloperPanel()
    {
        Tap("Settings");
        Wait(0.25f);
        var version = CentreOf(Showing<LongPressText>().Single().Owner);
        Press(version);
        WaitUntil(() => Shows("OpenEditor"));
        Release(version);
        Wait(0.5f);
    }

    /// <summary>From the home screen, by way of the developer panel.</summary>
    public void OpenLevelEditor()
    {
        OpenDeveloperPanel();
        Tap("OpenEditor");
        WaitUntil(() => CanTap("1_1"));
    }

    /// <summary>Replaces the text of a field, and presses Enter.</summary>
    public void Fill(string field, string text)
    {
        Retype(field, text);
        Hit(Key.Enter);
    }

    public void Choose(string dropdown, string option)
    {
        Tap(dropdown);
        Tap("Option " + option);
    }

    public void LoadInEditor(int level)
    {
        Fill("LevelNumber", Typed.Text(level));
        Tap("Load");
    }
}
