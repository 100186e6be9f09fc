/*
 * Tests the life of a dialog with SampleDialog, which counts its presses and closings. The
 * constructor shows one animated sample and lets its opening finish, so each test begins with a
 * dialog that is fully open. From there the tests mix Show, Close, Hide and the back key at
 * different moments of the closing animation, and check that OnClose runs once for a completed
 * closing and not at all for one that is broken off.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());
    private readonly SampleDialog dialog = SampleDialog.Create();

    public DialogTests()
    {
        dialog.Show();
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Showing_turns_keys_into_texts_and_raises_the_dialog()
    {
        // "#ok" and "#settings" are replaced by their texts, while "No. #1" stays, as its sign is
        // not at the start.
        Assert.Equal(["No. #1", "OK", "Settings"], dialog.Owner.FindAll<Label>().Select(label => label.Text).Order());

        var other = SampleDialog.Create();
        other.Show();
        game.Tap("Press");
        // Showing it again must bring it to the front: the first tap reached the other dialog, and
        // the next has to reach this one.
        dialog.Show();
        game.Tap("Press");

        Assert.Equal((1, 1), (dialog.Presses, other.Presses));
    }

    [Fact]
    public void One_press_of_the_back_key_closes_every_dialog_and_opens_none()
    {
        var plain = SampleDialog.Create(animated: false);
        plain.Show();

        game.Back();
        // Without an animation the closing is complete at once, whereas the animated dialog still
        // counts as showing until its animation has run.
        Assert.Equal((true, false, 1), (dialog.IsShowing, plain.IsShowing, plain.Closings));

        game.Wait(0.5f);
        Assert.Equal((false, 1), (dialog.IsShowing, dialog.Closings));
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    [Fact]
    public void A_closing_dialog_takes_no_press_and_closes_only_once()
    {
        // The position is taken before closing, so the tap lands where the button was when the
        // dialog stood open.
        var button = dialog.Owner.FindChild("Panel/Body/Press")!.Transform;
        dialog.Close();
        game.TapAt(button.Position);
        dialog.Close();
        game.Wait(0.5f);
        dialog.Close();

        Assert.Equal((0, 1), (dialog.Presses, dialog.Closings));
    }

    [Fact]
    public void A_dialog_shown_again_while_it_closes_stays_and_works()
    {
        dialog.Close();
        // A few frames in, the closing is under way but not finished, so Show has to undo it,
        // including the fading of the panel.
        game.Step(5);

        dialog.Show();
        game.Wait(1);
        game.Tap("Press");

        Assert.Equal((true, 1, 0), (dialog.IsShowing, dialog.Presses, dialog.Closings));
        Assert.Equal(1, dialog.Owner.FindChild("Panel")!.Alpha);
    }

    [Fact]
    public void Hiding_cuts_the_closing_short_without_its_last_step()
    {
        dialog.Close();
        dialog.Hide();
        Assert.False(dialog.IsShowing);

        dialog.Show();
        game.Wait(1);

        Assert.Equal((true, 0), (game.CanTap("Press"), dialog.Closings));
    }

    [Fact]
    public void An_unknown_name_is_only_logged()
    {
        DialogManager.Instance.ShowDialog("NoSuchDlg");
        DialogManager.Instance.HideDialog("NoSuchDlg");

        Assert.Null(DialogManager.Instance.GetDialog("NoSuchDlg"));
        Assert.Contains("dialogInstances not contain NoSuchDlg", game.Host.Log.Lines);
    }
}
