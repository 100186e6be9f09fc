namespace Quorvane.Vesk.Core.UI;

/// <summary>
/// A dialog, which is showing exactly while its object is active. If the object has an <see cref="Animator"/> with a clip
/// "hide", the dialog plays it as it closes.
/// </summary>
public abstract class BaseDialog : BaseUI
{
    private const string ShowClip = "show";
    private const string HideClip = "hide";

    private Animator? anim;

    /// <summary>Covers the dialog during its hide animation, and owns the task that ends it.</summary>
    private InputShield? closingShield;

    /// <summary>Raised by <see cref="DoClose"/>.</summary>
    public event Action? DialogCompleteClosed;

    public bool IsShowing => Owner.Active;

    /// <summary>The hide animation is running.</summary>
    public bool IsClosing => closingShield is { Owner.IsActiveInHierarchy: true };

    /// <summary>No other dialog is showing above this one.</summary>
    protected bool IsTopmost =>
        Owner.Parent?.Children.LastOrDefault(sibling => sibling.Find<BaseDialog>() is { IsShowing: true }) == Owner;

    public virtual void Show() => Show(data: null);

    /// <summary>Shows the dialog above all others. One that was closing stays, and pops in again.</summary>
    public virtual void Show(object? data)
    {
        Log.Info("show dialog");
        if (IsClosing && FindClip(ShowClip) != null)
        {
            anim?.Play(ShowClip);
        }
        StopClosing();
        UpdateLanguage();
        Owner.Active = true;
        Owner.BringToFront();
    }

    /// <summary>Plays the hide animation, if there is one, and ends with <see cref="OnClose"/>.</summary>
    public virtual void Close()
    {
        Log.Info("Close");
        if (!IsShowing || IsClosing)
        {
            return;
        }
        Log.Info("dialog active");
        if (FindClip(HideClip) is { } hidingAnimation)
        {
            anim?.Play(HideClip);
            Timer.Schedule(RaiseShield(), hidingAnimation.Length, FinishClosing);
        }
        else
        {
            FinishClosing();
        }
    }

    /// <summary>Takes the dialog away at once, without <see cref="OnClose"/>.</summary>
    public virtual void Hide() => Deactivate();

    /// <summary>Destroys the dialog for good.</summary>
    public void DoClose()
    {
        Owner.Destroy();
        DialogCompleteClosed?.Invoke();
    }

    public virtual void OnDialogCompleteClosed() => DialogCompleteClosed -= OnDialogCompleteClosed;

    /// <summary>An override must call this, or the dialog's labels keep their keys.</summary>
    protected override void OnCreate()
    {
        anim = Owner.Find<Animator>();
        ProcessTexts();
    }

    /// <summary>The dialog has closed, and is no longer showing.</summary>
    protected virtual void OnClose() { }

    protected override bool OnBackKey()
    {
        if (!GlobalVariables.ShowingTutorial)
        {
            Close();
        }
        return true;
    }

    private Clip? FindClip(string name) => anim?.Clips.FirstOrDefault(clip => clip.Name == name);

    private InputShield RaiseShield()
    {
        var shield = closingShield ??= Owner.Child("Closing").Stretched().Add(new InputShield());

        // A dialog with nothing to press, such as a toast, must not get in the way as it fades.
        shield.Enabled = Owner.FindAll<PointerTarget>().Any(target => target != shield);
        shield.Owner.Active = true;
        shield.Owner.BringToFront();
        return shield;
    }

    private void StopClosing() => closingShield?.Owner.Active = false;

    private void Deactivate()
    {
        StopClosing();
        Owner.Active = false;
    }

    private void FinishClosing()
    {
        Deactivate();
        OnClose();
    }
}
