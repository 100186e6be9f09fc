namespace Quorvane;

/// <summary>Goes on the share button, and recommends the game through the share sheet.</summary>
public sealed class NativeShare : Behaviour
{
    private const float SecondsBeforeSheet = 0.4f;

    private bool isProcessing;

    /// <summary>A text or its key.</summary>
    public string Subject { get; init; } = "#share_subject";

    /// <summary>A text or its key.</summary>
    public string ShareMessage { get; init; } = "#share_message";

    public string Url { get; init; } = GameSettings.Current.ShareAddress;

    public void Share()
    {
        GlobalVariables.ResumeFromDesktop = false;
        if (!isProcessing)
        {
            StartRoutine(ShareScreenshot());
        }
    }

    /// <summary>The routine ends with the button's dialog, and must not leave the button dead.</summary>
    protected override void OnDisable() => isProcessing = false;

    private IEnumerable<Wait> ShareScreenshot()
    {
        isProcessing = true;
        yield return Wait.Seconds(SecondsBeforeSheet);

        // A pause and its resume in the meantime would have set it again.
        GlobalVariables.ResumeFromDesktop = false;
        App.Get<IShareSheet>().Share(LanguageManager.GetString(Subject), $"{LanguageManager.GetString(ShareMessage)}\n{Url}");
        isProcessing = false;
    }
}
