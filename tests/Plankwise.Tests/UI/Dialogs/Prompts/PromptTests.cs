/*
 * Drives the info box, the toast and the rating dialog through a launched game, with taps, the
 * back button and waited time. xUnit makes a new instance for each test case, so each case starts
 * its own game in the field initialiser and ends it in Dispose.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_messages_action_runs_once_whether_it_is_answered_by_OK_or_by_escape()
    {
        var runs = 0;
        // The action is set once and the dialog shown twice, so it has to survive the first
        // closing for two answers to give two runs.
        InfoDlg.Instance.UpdateInfo("News", () => runs++);
        foreach (var answer in new Action[] { () => game.Tap("Ok"), game.Back })
        {
            DialogManager.Instance.ShowDialog(DialogName.InfoDlg);
            answer();
            Assert.False(DialogManager.Instance.IsDialogShowing());
        }

        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_toast_starts_over_for_a_new_text_blocks_nothing_and_goes_even_if_all_tweens_are_killed()
    {
        TipsDlg.Say("#saturday");
        game.Wait(1.5f);
        TipsDlg.Say("#sunday");
        // No tween is left to take the toast away, yet it must be gone 1.9 seconds after the
        // second text.
        Tween.KillAll();
        game.Wait(1.5f);
        Assert.Equal((true, false, true), (game.Shows("Sun"), game.Shows("Sat"), game.CanTap("Classic")));

        game.Wait(0.4f);
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    [Theory]
    [InlineData(5, "RateInStore", "market://details?id=")]
    [InlineData(3, "Feedback", "mailto:")]
    public void The_last_choice_of_stars_decides_between_the_store_and_a_mail(int stars, string button, string link)
    {
        DialogManager.Instance.ShowDialog(DialogName.RateDlg);
        // Five stars come first, so the case of 3 also proves that a lower choice takes check
        // marks away.
        game.Tap("Star5");
        game.Tap("Star" + stars);
        Assert.Equal(stars, game.Showing<Image>().Count(image => image.Owner.Name == "Checkmark"));

        game.Tap(button);
        Assert.StartsWith(link, Assert.Single(game.Host.Shell.OpenedLinks));
        game.WaitUntil(() => !game.Shows(DialogName.RateDlg));
    }
}
