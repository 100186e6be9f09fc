/*
 * Checks that a link which cannot be opened yields a message and no other change, and that the
 * same button works once an opener exists. Each row names the presses that lead to a link, the
 * last being the link itself. The open dialogs are listed before the failed press and again after
 * it, when the message has had time to go.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class OutsideLinkTests : IDisposable
{
    // No continue offer comes between a lost game and its summary.
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = new ScriptedAds());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("MoreGames")]
    [InlineData("Settings ContactUs")]
    [InlineData("RateUs Star5 RateInStore")]
    [InlineData("RateUs Star2 Feedback")]
    [InlineData("Summary Rate")]
    [InlineData("Summary Contact")]
    [InlineData("Summary MoreGames")]
    public void A_link_that_nothing_can_open_is_explained_and_leaves_the_game_as_it_was(string presses)
    {
        var (way, button) = (presses.Split(' ')[..^1], presses.Split(' ')[^1]);
        // Summary is no button: such a row loses a game and waits for its summary. A single word
        // such as MoreGames leaves nothing to press beforehand.
        if (way is ["Summary", ..])
        {
            game.EnterLostGame(GameType.Classic);
            game.Wait(2.5f);
        }
        else
        {
            Array.ForEach(way, name => game.Tap(name));
        }

        var dialogs = OpenDialogs();
        game.Host.Shell.HasOpener = false;
        game.Tap(button);

        Assert.Contains(LanguageManager.GetString("#link_unopened"), game.Texts);
        Assert.Equal((false, true, false), (game.App.IsPaused, GlobalVariables.ResumeFromDesktop, GlobalVariables.SwitchOutRate));
        game.Wait(2);
        Assert.Equal(dialogs, OpenDialogs());

        game.Host.Shell.HasOpener = true;
        game.Tap(button);
        // One link and not two, so the refused press was not kept and replayed.
        Assert.Single(game.Host.Shell.OpenedLinks);
        Assert.True(game.App.IsPaused);

        static string[] OpenDialogs() =>
            [.. DialogManager.Instance.GameDialogs.Where(name => DialogManager.Instance.GetDialog(name)!.Owner.Active)];
    }
}
