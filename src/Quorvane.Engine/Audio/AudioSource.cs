namespace Quorvane.Engine;

/// <summary>Plays one clip, one copy at a time.</summary>
public sealed class AudioSource(AudioClip clip)
{
    private double endsAt = double.NegativeInfinity;

    public AudioClip Clip => clip;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>The speed: 2 is an octave up and half as long. Takes effect at the next <see cref="Play"/>.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A pitch must be positive.");
    } = 1;

    /// <summary>Takes effect at once. A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Goes by game time, not by the sound card, so that a run replays exactly.</summary>
    public bool IsPlaying => Time.Elapsed < endsAt;

    /// <summary>Plays from the beginning, also when already playing or paused.</summary>
    public void Play()
    {
        endsAt = Loop ? double.PositiveInfinity : Time.Elapsed + (clip.Length / Pitch);
        App.Current.Host.Speakers.Play(this);
    }

    /// <summary>No place is kept, since <see cref="Play"/> always starts over.</summary>
    public void Pause() => Stop();

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        App.Current.Host.Speakers.Stop(this);
    }
}
