namespace Quorvane.Engine;

/// <summary>Where sound goes. Game code plays through an <see cref="AudioSource"/>.</summary>
public interface ISpeakers
{
    /// <summary>While paused, every sound keeps its place.</summary>
    bool Paused { get; set; }

    /// <summary>Starts a source's clip from the beginning, in place of whatever the source was playing.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}
