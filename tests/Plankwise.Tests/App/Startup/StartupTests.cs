/*
 * Drives the game through its start-up: which scene opens, what the preload waits for, which
 * dialogs are created, and what the player sees when a shipped file is missing or damaged.
 * `GameDriver.Start` is used where a test has to step in while the game is still loading, and
 * `GameDriver.Launch` where it needs the game up and running. Faults are planted in the host's
 * assets through `arrange`. The results are read from the static scene and entry objects, from the
 * texts on screen and from the error log.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// The tests of broken files run under a German culture, so the German opening is the usual
    /// one. The English opening is expected when the broken file is `LanguageConfig` itself, since
    /// the message then has to do without that table.
    /// </summary>
    private const string English = "The game can't start.";
    private const string German = "Das Spiel kann nicht starten.";

    [Fact]
    public void The_first_launch_opens_the_game_and_the_next_opens_the_home_screen()
    {
        using var game = GameDriver.Launch();
        Assert.Equal((SceneName.Game, SceneName.Game), (Scenes.Active, SceneTransManager.Instance.CurrentScene));
        Assert.Equal(GameType.Level, GlobalVariables.GameType);

        game.Relaunch();

        // The two values differ on this path: Main is active while `SceneTransManager` still
        // reports Loading. After a first launch both are Game.
        Assert.Equal((SceneName.Main, SceneName.Loading), (Scenes.Active, SceneTransManager.Instance.CurrentScene));
        Assert.IsType<ProcedureMain>(GameEntry.Procedure.Current);
    }

    [Fact]
    public void The_preload_announces_itself_once_when_all_tables_are_in()
    {
        using var game = GameDriver.Start(Profiles.Veteran());
        // Takes down the number of language rows at each announcement. A single entry shows that
        // the event came once, and a count above zero that the table was already filled by then.
        var textsAtEachAnnouncement = new List<int>();
        GameEntry.Event.Subscribe(
            PreloadSuccessEventArgs.EventId,
            (_, _) => textsAtEachAnnouncement.Add(GameEntry.DataTable.Get<DRLanguageConfig>().Count));

        game.Wait(3);

        Assert.True(Assert.Single(textsAtEachAnnouncement) > 0);
    }

    [Theory]
    [InlineData("Fonts/Extra.ttf", true)]
    [InlineData("Fonts/Extra.ttf", false)]
    [InlineData("Localization/English/Dictionaries/Extra.xml", true)]
    [InlineData("Localization/English/Dictionaries/Extra.xml", false)]
    public void The_preload_waits_for_a_font_or_dictionary_that_it_was_given(string file, bool exists)
    {
        using var game = GameDriver.Start(Profiles.Veteran());
        if (exists)
        {
            game.Host.Assets.Write("Assets/GameMain/" + file, "content"u8);
        }

        // The extra file has to be asked for while the preload is the current procedure, because
        // the request is made on that very object.
        game.WaitUntil(() => GameEntry.Procedure.Current is ProcedurePreload);
        var preload = (ProcedurePreload)GameEntry.Procedure.Current!;
        Action<string> load = file.StartsWith("Fonts/", StringComparison.Ordinal) ? preload.LoadFont : preload.LoadDictionary;
        load("Extra");
        game.Wait(3);

        // A file that is there lets the preload finish. A missing one keeps `Loaded` false and is
        // named both in the log and on the screen.
        Assert.Equal(exists, ProcedurePreload.Loaded);
        Assert.Equal(!exists, game.Host.Log.TakeErrors().Any(error => error.Contains(file)));
        Assert.Equal(!exists, game.Texts.Any(text => text.Contains(file)));
    }

    [Fact]
    public void All_29_dialogs_are_created_in_order_and_hidden()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var dialogs = DialogManager.Instance;

        var created = dialogs.Owner.Children.Select(child => child.Get<BaseDialog>()).ToList();

        Assert.Equal(29, created.Count);
        // The children must stand in the order of `GameDialogs`, and each type name must equal its
        // entry there. The next check looks every name up again and expects the same objects, so
        // renaming a dialog class without its entry fails here.
        Assert.Equal(dialogs.GameDialogs, created.Select(dialog => dialog.GetType().Name));
        Assert.Equal(created, dialogs.GameDialogs.Select(dialogs.GetDialog));
        Assert.False(dialogs.IsDialogShowing());
    }

    [Theory]
    [InlineData("Assets/GameMain/DataTables/Element.bytes", false, German)]
    [InlineData("Assets/GameMain/DataTables/Guide.bytes", true, German)]
    [InlineData("Assets/GameMain/DataTables/LanguageConfig.bytes", false, English)]
    [InlineData("Assets/GameMain/DataTables/LanguageConfig.bytes", true, English)]
    [InlineData("Assets/GameMain/Arts/Textures/Elements/Mail.svg", false, German)]
    [InlineData("Assets/GameMain/Arts/Textures/Elements/Chain2.svg", true, German)]
    [InlineData("Assets/Resources/Textures/Kit/spinner.svg", false, German)]
    [InlineData("Assets/Resources/Configs/TutorialConfig.json", false, German)]
    [InlineData("Assets/Resources/Configs/TutorialConfig.json", true, German)]
    [InlineData("Assets/Resources/Configs/Shapes.json", true, German)]
    [InlineData("Assets/Resources/Configs/ClassicModeShapes.json", false, German)]
    [InlineData("Assets/Resources/Configs/LevelModeShapes.json", true, German)]
    [InlineData("Assets/Resources/Configs/ShopConfig.json", false, German)]
    [InlineData("Assets/Resources/Configs/DiamondShopConfig.json", true, German)]
    [InlineData("Assets/Resources/Configs/StageConfig.json", true, German)]
    [InlineData("Assets/Resources/Configs/StageShape_2.json", false, German)]
    public void A_broken_file_is_named_in_a_message_that_offers_to_quit(string file, bool damaged, string opening)
    {
        using var game = GameDriver.Start(Profiles.Veteran(), arrange: host =>
        {
            host.Culture = CultureInfo.GetCultureInfo("de-DE");
            // The file is deleted in both cases. With `damaged` set, other bytes then take its
            // place, so the same test covers a missing file and an unreadable one.
            host.Assets.Delete(file);
            if (damaged)
            {
                host.Assets.Write(file, "not what it was"u8);
            }
        });

        game.Wait(3);

        Assert.Equal(SceneName.Loading, Scenes.Active);
        // `Assert.Single` returns the one text that names the file, and its opening is then
        // checked. A second text with the same path would fail the test too.
        Assert.StartsWith(opening, Assert.Single(game.Texts, text => text.Contains(file)));
        Assert.Contains(game.Host.Log.TakeErrors(), error => error.Contains(file));
        game.Tap("Quit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void The_message_shows_even_when_its_own_art_is_broken_too()
    {
        const string Table = "Assets/GameMain/DataTables/Element.bytes";
        using var game = GameDriver.Start(Profiles.Veteran(), arrange: host =>
        {
            host.Assets.Delete(Table);
            host.Assets.Delete("Assets/Resources/Textures/Kit/dialog_frame.svg");
        });

        game.Tap("Quit");

        // With two files gone, the message still has to name the table, and once only.
        Assert.Single(game.Texts, text => text.Contains(Table));
        Assert.True(game.App.QuitRequested);
        game.Host.Log.TakeErrors();
    }

    [Fact]
    public void A_second_visit_to_the_loading_scene_duplicates_nothing()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var before = Census();

        _ = AddressableManager.Instance.LoadScene(SceneName.Loading, SceneLoadMode.Single);
        // Loading has to be seen first. Main may still be the active scene when the load is
        // requested, and the next wait would then be over before the second visit had begun.
        game.WaitUntil(() => Scenes.Active == SceneName.Loading);
        game.WaitUntil(() => Scenes.Active == SceneName.Main);
        game.Wait(1);

        // The arrays are compared item by item and in order, so an object too many, one missing or
        // one that was replaced makes them differ.
        Assert.Equal(before, Census());

        // Collects the kinds of parts of which a second visit could leave another copy, starting
        // from the objects without a parent.
        static Behaviour[] Census() =>
        [
            .. Scenes.Objects.Where(root => root.Parent == null)
                .SelectMany(root => root.FindAll<Behaviour>())
                .Where(part => part is BaseUI or DialogManager or AudioManager or GameEntry or PersistentObjects),
        ];
    }
}
