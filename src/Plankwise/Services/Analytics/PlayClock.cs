namespace Quorvane;

/// <summary>Measures how long a game is played, less the time spent away from it. Times are real seconds since launch.</summary>
internal sealed class PlayClock
{
    private readonly long launch = App.Current.Host.Clock.GetTimestamp();
    private float pauseStartTime;
    private float pauseDuration;
    private bool isPlaying;

    public float StartTime { get; private set; }

    private float Now => (float)App.Current.Host.Clock.GetElapsedTime(launch).TotalSeconds;

    public void Start() => (StartTime, pauseDuration, isPlaying) = (Now, 0, true);

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            pauseStartTime = Now;
        }
        else if (isPlaying && pauseStartTime != 0)
        {
            pauseDuration += Now - Math.Max(pauseStartTime, StartTime);
        }
    }

    public (float Played, float Paused) Stop()
    {
        var paused = pauseDuration;
        (isPlaying, pauseDuration) = (false, 0);
        return (Now - StartTime - paused, paused);
    }
}
