using static System.FormattableString;

namespace Quorvane.Vesk.Core.UI;

public sealed partial class MainSceneUIManager
{
    private const float ClassicUnlockDelay = 0.35f;
    private const float ClassicLockSeconds = 0.2f;
    private const float AdvanceLockSeconds = 1.4f;

    /// <summary>How many running sequences need the touch mask.</summary>
    private int maskedSequences;

    private bool isAdvanceUnlockDue;

    /// <summary>Breaks the Advance button's lock and opens the mode. A hidden screen does so when it is next shown.</summary>
    public void PlayUnlockAdvancedModeAnime()
    {
        isAdvanceUnlockDue = true;
        if (IsRunning)
        {
            PlayMasked(UnlockAdvance());
        }
    }

    public void PlayUnlockClassicModeAnime(float delay = 0) => PlayMasked(ClassicButton.Unlock(delay + ClassicLockSeconds));

    public void PlayUnlockLevelModeAnime() => PlayMasked(LevelButton.Unlock(ClassicLockSeconds));

    private void ShowModes()
    {
        LevelButton.Caption = Invariant($"{LanguageManager.GetString("#level")} {Profile.Level}");
        LevelButton.Emerge(unlocked: true);
        ClassicButton.Emerge(Profile.ClassicGameModeUnlocked);
        AdvanceButton.Emerge(Profile.AdvancedGameModeUnlocked);
        if (LevelManager.Instance.IsClassicUnlockDue)
        {
            PlayUnlockClassicModeAnime(ClassicUnlockDelay);
            Profile.ClassicGameModeUnlocked = true;
        }

        if (isAdvanceUnlockDue)
        {
            PlayUnlockAdvancedModeAnime();
        }
    }

    private IEnumerable<Wait> UnlockAdvance()
    {
        foreach (var wait in AdvanceButton.Unlock(AdvanceLockSeconds))
        {
            yield return wait;
        }

        (Profile.AdvancedGameModeUnlocked, isAdvanceUnlockDue) = (true, false);
    }

    /// <summary>Plays a sequence during which nothing on the screen can be pressed.</summary>
    private void PlayMasked(IEnumerable<Wait> steps)
    {
        StartRoutine(Masked());

        IEnumerable<Wait> Masked()
        {
            maskedSequences++;
            TopCanvasManager.Instance.ToggleTouchMask(true);
            yield return Wait.For(StartRoutine(steps));
            TopCanvasManager.Instance.ToggleTouchMask(--maskedSequences > 0);
        }
    }

    /// <summary>A sequence that is cut short must not leave the touch mask on.</summary>
    private void StopSequences()
    {
        StopRoutines();
        if (maskedSequences > 0)
        {
            maskedSequences = 0;
            TopCanvasManager.Instance.ToggleTouchMask(false);
        }
    }
}
