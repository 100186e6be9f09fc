namespace Quorvane.Engine;

/// <summary>Swallows the presses in its rectangle and, wherever it lies, the back key.</summary>
public sealed class InputShield : PointerTarget
{
    internal static bool AnyIsUp => Scenes.FindAll<InputShield>().Any(shield => shield is { IsRunning: true, Owner.IsFrozen: false });
}
