/*
 * Builds the sign-in dialog and reports the player's choice once, through the closed callback that
 * runs after the screen has gone.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Says what the local sign-in is, and asks whether to go on with it.</summary>
internal static class SignInScreen
{
    public static void Open(Action<bool> answered)
    {
        // Stays false unless the confirm button is clicked, so leaving by the close button or the
        // back key counts as a refusal.
        var accepted = false;
        var screen = new OutsideScreen("SignInScreen");
        var frame = screen.Dialog("#st_login", height: 680);
        var emblem = frame.Body.Child("Emblem").Anchored(Anchor.Top).At(0, -112).Sized(520, 216).Inset();
        emblem.Child("Medal").At(-160, -14).Sized(104).Turned(10).Picture(Art.Texture("Hud/medal"));
        emblem.Child("Star").At(160, -14).Sized(96).Turned(-10).Picture(Art.Icon("star_on"));
        emblem.Child("Trophy").Sized(190).Picture(Art.Texture("Hud/trophy_large"));
        emblem.Child("Sparkles").Sparkles(width: 440, height: 170);
        frame.Body.Child("Text").Anchored(Anchor.Top).At(0, -322).Sized(510, 180)
            .Paragraph(LanguageManager.GetString("#gs_sign_in_text"), 28);
        frame.Action("ConfirmSignIn", LanguageManager.GetString("#st_login")).Clicked += () =>
        {
            // Must be set before the screen closes, as the callback reads it afterwards.
            accepted = true;
            screen.Close();
        };
        screen.Open(closed: () => answered(accepted));
    }
}
