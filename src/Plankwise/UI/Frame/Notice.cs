/*
 * Shows a single message with one button, which quits the app if the message is fatal and
 * otherwise destroys the notice. Open puts the component on a new root with its own canvas, kept
 * across scenes, and the first frame starts the routine that shows the message. It tries the
 * framed look first and falls back to a plain one if art is missing.
 */
namespace Quorvane;

/// <summary>One message of <see cref="Notices"/>, on a canvas of its own above the dialogs and the scene fade.</summary>
public sealed class Notice(Func<string> message, bool fatal) : Behaviour
{
    private const int Order = 5000;

    /// <summary>
    /// The owner has no children until a message is attached, so a notice that still waits for the
    /// texts is not up and leaves the back key unhandled.
    /// </summary>
    private bool IsUp => Owner.Children.Count > 0;

    private string ButtonName => fatal ? "Quit" : "Ok";

    private string ButtonText => fatal ? TextOr("#quit", "Quit") : TextOr("#ok", "OK");

    internal static void Open(Func<string> message, bool fatal)
    {
        var root = new SceneObject(nameof(Notice));
        root.Add(new Canvas(SortingLayer.Transition, Order));
        root.Add(new Notice(message, fatal));
        root.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => StartRoutine(PopUp());

    protected override bool OnBackKey()
    {
        if (IsUp)
        {
            Dismiss();
        }

        return IsUp;
    }

    /// <summary>The text table itself may be what is broken.</summary>
    private static string TextOr(string key, string english) => LanguageManager.LanguageTable.GetValueOrDefault(key, english);

    private IEnumerable<Wait> PopUp()
    {
        // A fatal notice does not wait, since the table might never fill. The message is a
        // function for the same reason: it is formatted when shown, not when opened.
        if (!fatal)
        {
            yield return Wait.Until(() => LanguageManager.LanguageTable.Count > 0);
        }

        try
        {
            ShowFramed();
        }
        catch (AssetException brokenArt)
        {
            Log.Error(brokenArt);
            ShowPlain();
        }
    }

    /// <summary>Needs no sprite.</summary>
    private void ShowPlain()
    {
        var shade = Owner.Child("Message").Stretched().Shade().Owner;
        shade.Child("Text").At(0, 80).Sized(Kit.DialogWidth, 400).Paragraph(message()).Color = Palette.Paper;
        var button = shade.Child(ButtonName).At(0, -200).Sized(340, 104);
        button.Add(new Button { Background = button.Add(new Image { Color = Palette.Red }) }).Clicked += Dismiss;
        button.Child("Caption").Stretched().Caption(ButtonText, 40);
    }

    private void ShowFramed()
    {
        var frame = Kit.Dialog("Message", TextOr("#notice_title", "Oh no!"), height: 720, closable: false);
        frame.Body.Child("Picture").Anchored(Anchor.Top).At(0, -84).Sized(200, 166).Picture(Art.Texture("Illustrations/fail"));
        frame.Body.Child("Text").Stretched(top: 172, bottom: 122).Paragraph(message(), 28);
        var button = frame.Action(ButtonName, ButtonText, fatal ? ButtonColor.Red : ButtonColor.Green);
        button.Clicked += Dismiss;
        // Attached as the last step, so a sprite that fails earlier leaves the owner empty for
        // ShowPlain.
        frame.Root.SetParent(Owner);
    }

    private void Dismiss()
    {
        if (fatal)
        {
            App.Current.RequestQuit();
        }
        else
        {
            Owner.Destroy();
        }
    }
}
