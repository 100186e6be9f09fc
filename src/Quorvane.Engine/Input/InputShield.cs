namespace Quorvane.Engine;

/// <summary>Swallows the presses in its rectangle and, wherever it lies, the back key.</summary>
public sealed class InputShield : PointerTarget
{
    protected override void OnEnable() => App.Current.InputRouter.BackKeyClaims.Add(Swallow);

    protected override void OnDisable() => App.Current.InputRouter.BackKeyClaims.Remove(Swallow);

    private static void Swallow() { }
}
