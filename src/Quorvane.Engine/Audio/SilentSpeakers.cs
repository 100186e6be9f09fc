namespace Quorvane.Engine;

/// <summary>Speakers for a headless run: they make no sound, and can tell what would have been heard.</summary>
public sealed class SilentSpeakers : ISpeakers
{
    /// <summary>The older half is forgotten beyond this, so that a long run doesn't grow.</summary>
    private const int MostRemembered = 2048;

    private readonly List<PlayedSound> played = [];
    private readonly HashSet<AudioSource> sources = [];

    public bool Paused { get; set; }

    /// <summary>The latest plays, oldest first, the muted ones too.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>The names of the clips that can be heard right now, once for each copy.</summary>
    public IEnumerable<string> Audible =>
        sources.Where(source => !Paused && source is { IsPlaying: true, Mute: false }).Select(source => source.Clip.Name);

    public void Play(AudioSource source)
    {
        if (played.Count == MostRemembered)
        {
            played.RemoveRange(0, MostRemembered / 2);
        }

        played.Add(new PlayedSound(source.Clip.Name, source.Pitch, source.Loop, source.Mute));
        sources.Add(source);
    }

    public void Stop(AudioSource source) => sources.Remove(source);
}
