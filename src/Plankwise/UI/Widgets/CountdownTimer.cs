namespace Quorvane;

/// <summary>Shows what is left of a cool-down that outlasts the run, and switches itself off when it is over.</summary>
public sealed class CountdownTimer(Label timerText) : Behaviour
{
    private DateTime? startTime;

    /// <summary>The cool-down in seconds.</summary>
    public int CDTime { get; init; } = 1800;

    public PreferenceKey StartTimeKey { get; init; } = PreferenceKey.ShopAdsStartTimestamp;

    /// <summary>Sent when the timer is enabled during the cool-down.</summary>
    public EventMessageType CDTimeRunningEvent { get; init; } = EventMessageType.ShopAdsCDTimeRunningEvent;

    /// <summary>Sent when the cool-down ends, or the timer is enabled after it.</summary>
    public EventMessageType CDTimeFinishEvent { get; init; } = EventMessageType.ShopAdsCDTimeFinishEvent;

    /// <summary>Goes by the stored start, so it holds whether or not the timer is enabled.</summary>
    public bool IsCoolingDown => Time.Now - Preferences.GetDate(StartTimeKey) < TimeSpan.FromSeconds(CDTime);

    private TimeSpan RemainingTime => TimeSpan.FromSeconds(CDTime) - (Time.Now - startTime) ?? TimeSpan.Zero;

    /// <summary>Starts a new cool-down, which the timer picks up when it is next enabled.</summary>
    public void ReStartTimer()
    {
        Preferences.SetDate(StartTimeKey, Time.Now);
        Preferences.Save();
    }

    protected override void OnEnable()
    {
        startTime = Preferences.GetDate(StartTimeKey);
        if (Tick())
        {
            MessageSystemManager.Instance.SendMessage(CDTimeRunningEvent);
        }
    }

    protected override void OnUpdate() => Tick();

    /// <returns>Whether the cool-down goes on.</returns>
    private bool Tick()
    {
        var remaining = RemainingTime;
        if (remaining > TimeSpan.Zero)
        {
            timerText.SetTimeLeft(remaining);
            return true;
        }

        timerText.SetTimeLeft(TimeSpan.Zero);
        Log.Info("倒计时已结束！");
        MessageSystemManager.Instance.SendMessage(CDTimeFinishEvent);
        Enabled = false;
        return false;
    }
}
