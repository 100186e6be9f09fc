namespace Quorvane.Engine;

/// <summary>Sums the playing sources into mono sound that never clips. Playing and mixing may be on two threads.</summary>
/// <param name="rate">Samples to the second that <see cref="Mix"/> gives.</param>
public sealed class Mixer(int rate) : ISpeakers
{
    /// <summary>A little under full scale, since the system's own resampling may overshoot.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>How fast the volume comes back after a peak has pushed it down, in full scales a second.</summary>
    private const float Recovery = 2;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float volume = 1;

    public bool Paused { get; set; }

    public void Play(AudioSource source)
    {
        source.Clip.ReadSamples();
        lock (gate)
        {
            Stop(source);
            voices.Add(new Voice(source, rate));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsStopped |= voice.Source == source;
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
        {
            return;
        }

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            volume = Math.Min(1, Math.Min(volume + (Recovery / rate), Ceiling / Math.Abs(sample)));
            sample *= volume;
        }
    }
}
