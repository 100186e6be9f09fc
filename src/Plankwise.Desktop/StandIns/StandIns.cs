namespace Quorvane.Plankwise.Desktop;

/// <summary>The local stand-ins for every outside service, and the keeping of their files. None uses the network.</summary>
public sealed class StandIns : Behaviour, IDisposable
{
    private const float SecondsBetweenFlushes = 5;

    private readonly Journal analytics = new(EventJournal.FileName);
    private readonly Journal attribution = new(AttributionJournal.FileName);
    private readonly Journal crashes = new(CrashJournal.FileName);
    private readonly LocalGameServices gameServices = new();
    private readonly ReminderSchedule reminders = new();
    private readonly Journal[] journals;
    private float untilFlush = SecondsBetweenFlushes;
    private bool pauseHasBegun;

    private StandIns() => journals = [analytics, attribution, crashes];

    /// <summary>Registers them all with the current app.</summary>
    public static void Install()
    {
        var owner = new SceneObject(nameof(StandIns)) { IgnoresPause = true };
        var standIns = App.Register(owner.Add(new StandIns()));
        App.Register<IAdService>(new PlaceholderAds());
        App.Register<IEventAnalytics>(new EventJournal(standIns.analytics));
        App.Register<IAttribution>(new AttributionJournal(standIns.attribution));
        App.Register<ICrashReporting>(new CrashJournal(standIns.crashes));
        App.Register<IGameServices>(standIns.gameServices);
        App.Register<IReminders>(standIns.reminders);
        App.Register<IShareSheet>(new ClipboardShareSheet());
        owner.KeepAcrossScenes();
    }

    /// <summary>Writes everything that is still only in memory, each file whatever became of the others.</summary>
    public void Save()
    {
        FlushJournals();
        SavePoint.Run(gameServices.Save, reminders.Save);
    }

    /// <summary>Runs after every quit hook, so that nothing they report is lost.</summary>
    public void Dispose() => Save();

    /// <summary>The game has yet to hear of the pause and plan its reminders, so saving waits for the next frame.</summary>
    protected override void OnPause(bool paused) => pauseHasBegun |= paused;

    protected override void OnUpdate()
    {
        if (pauseHasBegun)
        {
            pauseHasBegun = false;
            Save();
        }
        else if ((untilFlush -= Time.Delta) <= 0)
        {
            FlushJournals();
        }

        reminders.DeliverDue();
    }

    protected override void OnRest()
    {
        reminders.DeliverDue();
        Save();
    }

    private void FlushJournals()
    {
        untilFlush = SecondsBetweenFlushes;
        SavePoint.Run<Journal>(journals, static journal => journal.Flush());
    }
}
