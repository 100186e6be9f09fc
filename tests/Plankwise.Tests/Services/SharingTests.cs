/*
 * Checks what sharing and the feedback mails hand to the headless shell: the clipboard text, the
 * share sheet and the opened links. The share tests put a NativeShare on a spawned object and let
 * game time pass by Wait, because the sheet does not have to open at once.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SharingTests : IDisposable
{
    private const string MailStart = "mailto:support@example.com?subject=Plankwise%20Feedback&body=";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no clipboard or link
    /// is carried over from another test.
    /// </summary>
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_quick_presses_open_one_share_sheet_which_copies_the_message_and_the_link()
    {
        var share = new SceneObject("Button").Spawn().Add(new NativeShare { ShareMessage = "Try this" });

        share.Share();
        game.Wait(0.2f);
        // This press comes 0.2 seconds after the first. A second sheet would still show after the
        // single tap on Done.
        share.Share();
        game.Wait(1);
        game.Tap("Done");
        game.Wait(1);

        Assert.Equal(("Try this\nhttps://example.com/plankwise", false), (game.Host.Shell.Clipboard, game.Shows("ShareSheet")));
    }

    [Fact]
    public void Closing_its_dialog_mid_share_leaves_the_button_working()
    {
        var share = new SceneObject("Button").Spawn().Add(new NativeShare());
        share.Share();
        // Switching the owner off and on stands for a dialog that closes and opens again before
        // the first share is through.
        share.Owner.Active = false;
        share.Owner.Active = true;

        share.Share();
        game.Wait(0.5f);

        Assert.True(game.Shows("ShareSheet"));
    }

    [Fact]
    public void Both_mails_reach_the_mail_client_with_their_blanks_and_line_breaks()
    {
        EmailUtils.SendContactMail();
        EmailUtils.SendEMail();

        var links = game.Host.Shell.OpenedLinks;
        // Blanks must travel as %20, since a mail client may show a plus sign as it is.
        Assert.All(links, link => Assert.Matches("^[^+ \n]*$", link));
        // A link that starts otherwise keeps its start and then fails the StartsWith checks below.
        var bodies = links.ConvertAll(link => Uri.UnescapeDataString(link.Replace(MailStart, "")));
        Assert.StartsWith($"My suggestion is: {new string('\n', 14)}Please don’t delete", bodies[0]);
        Assert.EndsWith("Screen Resolution: 540 x 960 @ 60Hz\nSystem Language: English", bodies[0]);
        Assert.StartsWith($"My suggestion is:{new string('\n', 20)}Please do not delete", bodies[1]);
        Assert.Contains("\nChannel Info:  GooglePlay\n", bodies[1]);
        Assert.Contains("\nUID:  headless-1\nCountry:  US\nFBID:  \nAPPLEID:  \nTime:  3/16/2027", bodies[1]);
        Assert.Equal("1%2B1%20%26%202", EmailUtils.MyEscapeURL("1+1 & 2"));
    }
}
