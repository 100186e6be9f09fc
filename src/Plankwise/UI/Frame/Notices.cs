namespace Quorvane;

/// <summary>Tells the player that something went wrong. It needs no dialog registry, so it works from the start.</summary>
public static class Notices
{
    /// <summary>Shows a text with an OK button, once the texts are loaded.</summary>
    public static void Show(string textKey, params object[] arguments) =>
        Notice.Open(() => LanguageManager.Format(textKey, arguments), fatal: false);

    /// <summary>Shows a text at once, with a button that quits.</summary>
    public static void ShowFatal(string textKey, params object[] arguments) =>
        Notice.Open(() => LanguageManager.Format(textKey, arguments), fatal: true);
}
