namespace Quorvane;

/// <summary>Plays the sound effects and the music by name, as far as the player's two switches allow.</summary>
public sealed class AudioManager : Behaviour
{
    public const string BackgroundMusic = "bgm_01";

    /// <summary>An effect has more than one source only once it has been asked to overlap itself.</summary>
    private readonly Dictionary<string, List<AudioSource>> soundDictionary = [];
    private readonly Dictionary<string, AudioSource> musicDictionary = [];

    public static AudioManager Instance => App.Get<AudioManager>();

    /// <summary>Plays an effect; an unknown name is ignored.</summary>
    /// <param name="restart">Whether to cut off a copy that is still sounding, rather than play over it.</param>
    public void PlayAudioEffect(string name, bool loop = false, bool restart = true, float speed = 1)
    {
        if (soundDictionary.TryGetValue(name, out var sources))
        {
            var source = loop || restart ? sources[0] : IdleSource(sources);
            source.Loop |= loop;
            source.Pitch = speed;
            source.Play();
        }
    }

    public void StopAudioEffect(string name) => soundDictionary.GetValueOrDefault(name)?.ForEach(source => source.Stop());

    /// <summary>Starts a piece in place of any other; an unknown name leaves silence.</summary>
    public void PlayAudioMusic(string name)
    {
        StopAllBackgroundMusic();
        if (musicDictionary.TryGetValue(name, out var music))
        {
            Log.Info("PlayAudioMusic " + name);
            music.Play();
        }
    }

    public void StopAllBackgroundMusic()
    {
        foreach (var music in musicDictionary.Values)
        {
            music.Stop();
        }
    }

    public void PlayBackgroundMusic() => musicDictionary.GetValueOrDefault(BackgroundMusic)?.Play();

    /// <summary>Starts the music if it has stopped, and doesn't send it back to its beginning if it hasn't.</summary>
    public void KeepBackgroundMusicPlaying()
    {
        if (musicDictionary.GetValueOrDefault(BackgroundMusic) is { IsPlaying: false } music)
        {
            music.Play();
        }
    }

    public void PauseBackgroundMusic() => musicDictionary.GetValueOrDefault(BackgroundMusic)?.Pause();

    /// <param name="save">Whether the profile's switch follows.</param>
    public void SetAudioEffectMute(bool isMute, bool save = true)
    {
        SetMute(soundDictionary.Values.SelectMany(sources => sources), isMute);
        if (save)
        {
            UserData.Current.SoundEnabled = !isMute;
        }
    }

    /// <param name="save">Whether the profile's switch follows.</param>
    public void SetAudioMusicMute(bool isMute, bool save = true)
    {
        SetMute(musicDictionary.Values, isMute);
        if (save)
        {
            UserData.Current.MusicEnabled = !isMute;
        }
    }

    /// <summary>Silences everything until <see cref="Resume"/>, as for an ad.</summary>
    public void Mute()
    {
        SetAudioEffectMute(true, save: false);
        SetAudioMusicMute(true, save: false);
    }

    /// <summary>Obeys the profile's switches again.</summary>
    public void Resume()
    {
        SetAudioEffectMute(!UserData.Current.SoundEnabled, save: false);
        SetAudioMusicMute(!UserData.Current.MusicEnabled, save: false);
    }

    protected override void OnCreate()
    {
        Log.Info("load audio listener");
        App.Register(this);
        foreach (var clip in Resources.LoadAll<AudioClip>("Sound"))
        {
            soundDictionary.Add(clip.Name, [new AudioSource(clip)]);
        }

        foreach (var clip in Resources.LoadAll<AudioClip>("Music"))
        {
            Log.Info("load music " + clip.Name);
            musicDictionary.Add(clip.Name, new AudioSource(clip) { Loop = true });
        }
    }

    protected override void OnFirstFrame() => StartRoutine(ObeyProfile());

    private static void SetMute(IEnumerable<AudioSource> sources, bool isMute)
    {
        foreach (var source in sources)
        {
            source.Mute = isMute;
        }
    }

    private static AudioSource IdleSource(List<AudioSource> sources)
    {
        var idle = sources.Find(static source => !source.IsPlaying);
        if (idle == null)
        {
            sources.Add(idle = new AudioSource(sources[0].Clip) { Mute = sources[0].Mute });
        }

        return idle;
    }

    /// <summary>Start-up loads the profile in its own first frame, which may come after this one.</summary>
    private IEnumerable<Wait> ObeyProfile()
    {
        while (!UserDataManager.Instance.IsLoaded)
        {
            yield return Wait.NextFrame;
        }

        Resume();
    }
}
