namespace Quorvane.Plankwise.Tests;

/// <summary>The game's services on an empty stage, with no start-up. An error that no test has taken fails it.</summary>
internal sealed class BareGame : IDisposable
{
    public BareGame(Action<HeadlessHost>? arrange = null)
    {
        arrange?.Invoke(Host);
        Launch();
    }

    public static string ProfilePath => HeadlessHost.PathOf("GameData.dat");

    public HeadlessHost Host { get; } = new();

    /// <summary>Begins a new run on the same machine; the previous one gets no chance to save.</summary>
    public void Launch()
    {
        _ = new App(Host.Build(), PlankwiseGame.Definition, Host.WindowSize.Width, Host.WindowSize.Height);
        UserDataManager.Instance.InitDesEncrypt(GlobalConstants.DesKey);
    }

    /// <param name="stored">The profile to put in the file first.</param>
    public UserData LoadProfile(UserData? stored = null)
    {
        if (stored != null)
        {
            FileIOHelper.Instance.SaveFile(ProfilePath, stored);
        }

        UserDataManager.Instance.Load();
        return UserData.Current;
    }

    /// <summary>Brings up the data tables and the texts, as start-up would.</summary>
    public void LoadTables()
    {
        Resources.Instantiate(GameEntry.TemplatePath);
        Wait(2);
        LanguageManager.Load();
        Wait();
    }

    /// <summary>Puts a behaviour on stage, on an object of its own.</summary>
    public T Spawn<T>(T behaviour)
        where T : Behaviour => new SceneObject(typeof(T).Name).Spawn().Add(behaviour);

    public void Wait(float seconds = GameDriver.FrameSeconds)
    {
        for (var frames = MathF.Round(seconds / GameDriver.FrameSeconds); frames > 0; frames--)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(GameDriver.FrameSeconds));
            App.Current.Frame(GameDriver.FrameSeconds, draw: false);
        }
    }

    /// <summary>Presses the middle of the screen, and lets go.</summary>
    public void Press(float seconds = GameDriver.FrameSeconds)
    {
        var middle = Camera.Main.ToWindow(Vector2.Zero);
        App.Current.InputQueue.PointerDown(middle);
        Wait(seconds);
        App.Current.InputQueue.PointerUp(middle);
        Wait();
    }

    /// <summary>The messages of these kinds that the bus carries from now on.</summary>
    public List<EventMessageType> Overhear(params EventMessageType[] ids)
    {
        var heard = new List<EventMessageType>();
        foreach (var id in ids)
        {
            MessageSystemManager.Instance.AddListener(id, _ => heard.Add(id));
        }

        return heard;
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Log.Errors);
    }
}
