namespace Quorvane.Engine;

/// <summary>Swallows the presses in its rectangle and, wherever it lies, the back key.</summary>
/// <param name="onBackKey">Hears the back key in place of every behaviour.</param>
public sealed class InputShield(Action? onBackKey = null) : PointerTarget
{
    protected override void OnEnable() => App.Current.InputRouter.BackKeyClaims.Add(Swallow);

    protected override void OnDisable() => App.Current.InputRouter.BackKeyClaims.Remove(Swallow);

    private void Swallow() => onBackKey?.Invoke();
}
