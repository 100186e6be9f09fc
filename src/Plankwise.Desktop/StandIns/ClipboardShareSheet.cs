/*
 * Copies the text first, then opens a dialog with the caller's title, the copied text and a note
 * that it has been copied.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Stands in for the share sheet: it copies the text to the clipboard, and shows what it has copied.</summary>
internal sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string title, string text)
    {
        App.Current.Host.Shell.Clipboard = text;

        var screen = new OutsideScreen("ShareSheet");
        var frame = screen.Dialog(title, height: 620);
        // The message has a fixed box of 520 by 236 and the note starts below it, so a change to
        // either height or to the dialog's 620 affects the others.
        frame.Body.Child("Message").Anchored(Anchor.Top).At(0, -122).Sized(520, 236).Inset()
            .Child("Text").Stretched(left: 22, top: 16, right: 22, bottom: 16).Paragraph(text, 28);
        var note = frame.Body.Child("Note").Anchored(Anchor.Top).At(0, -300).Sized(500, 84);
        note.Child("Check").Anchored(Anchor.Left).At(30, 0).Picture(Art.Kit("badge_check"));
        note.Child("Text").Stretched(left: 72).Paragraph(LanguageManager.GetString("#share_copied"), 26).Align = TextAlign.Left;
        frame.Action("Done", LanguageManager.GetString("#ok")).Clicked += screen.Close;
        screen.Open();
    }
}
