namespace Quorvane.Engine;

/// <summary>Plays one of its clips at a time. Unlike tweens it stands still while disabled, and no kill-all stops it.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    private Clip? playing;
    private float progress;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Whether the first clip starts by itself each time the animator is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string name)
    {
        playing = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"'{Owner}' has no clip '{name}'.");
        progress = 0;
        playing.Pose(0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play(clips[0].Name);
        }
    }

    protected override void OnUpdate()
    {
        if (playing is not { } clip)
        {
            return;
        }

        var before = progress;
        var now = progress += Time.Delta / clip.Length;
        if (now >= 1)
        {
            (playing, progress) = (clip.Loops ? clip : null, now % 1);
        }

        clip.Pose(clip.Loops ? progress : Math.Min(now, 1));
        foreach (var (at, call) in clip.Events)
        {
            if ((at >= before && (at < now || now >= 1)) || (clip.Loops && at < now - 1))
            {
                call();
            }
        }

        if (playing == null && clip.Next != null)
        {
            Play(clip.Next);
        }
    }
}
