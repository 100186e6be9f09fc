namespace Quorvane;

/// <summary>The sounds that animations call for.</summary>
public sealed class AudioEvent : Behaviour
{
    private const float JumpSpeed = 0.46f;

    public void BoxJump() => AudioManager.Instance.PlayAudioEffect("gift_jump", speed: JumpSpeed);
}
