using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>One run of a game, from launch to quit. A host drives it through its public methods, one thread at a time.</summary>
public sealed partial class App
{
    /// <summary>Longer frames are cut to this, so that a stall doesn't make things jump.</summary>
    private const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly SaveRecord saves;
    private float untilFixedStep = Time.FixedStep;

    public App(Host host, GameDefinition game, int windowWidth, int windowHeight)
    {
        saves = new SaveRecord(host.Files);
        Host = host with { Files = saves };
        Game = game;
        Camera = new Camera(game.WorldWidth);
        Camera.FitTo(windowWidth, windowHeight);
        MakeCurrent();
    }

    /// <summary>The app that this thread is running. The engine's static classes all answer for it.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Host Host { get; }

    /// <summary>The paths of the data files whose latest save failed, in ordinal order; none once each has been saved.</summary>
    public IReadOnlyList<string> UnsavedFiles => saves.Unsaved;

    public GameDefinition Game { get; }

    public Camera Camera { get; }

    /// <summary>Where the host puts what the player does; the next frame acts on it.</summary>
    public InputQueue InputQueue { get; } = new();

    public Painter Painter { get; } = new();

    /// <summary>The frames per second that the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    internal static App? CurrentOrNone => current;

    internal Stage Stage { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InputRouter InputRouter { get; } = new();

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    /// <summary>Lets one thread take turns between several apps.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Loads the first scene. Register the host's services before this.</summary>
    public void Launch()
    {
        MakeCurrent();
        Scenes.Load(Game.Scenes[0]);
    }

    /// <summary>Runs an action at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>One frame, in the one order in which everything happens.</summary>
    /// <param name="seconds">Real time since the previous frame.</param>
    /// <param name="draw">A headless run may leave the picture out; nothing else depends on it.</param>
    public void Frame(float seconds, bool draw = true)
    {
        MakeCurrent();
        BeginFrame(Math.Min(seconds, LongestFrame));
        InputRouter.Dispatch(InputQueue);
        RunPosted();
        SceneLoader.Advance();
        Stage.RunFirstFrameHooks();
        Stage.RunUpdates();
        Routines.Advance();
        Tweens.Advance();
        RunFixedSteps();
        Stage.RemoveDestroyed();
        Stage.Arrange();
        if (draw)
        {
            Draw();
        }
    }

    /// <summary>Draws things as they stand, without letting time pass.</summary>
    public void Draw()
    {
        MakeCurrent();
        Painter.Paint();
        Host.Renderer.Render(Painter.DrawList);
    }

    private void BeginFrame(float seconds)
    {
        FrameCount++;
        Delta = seconds;
        WaitForReturnFromLink(seconds);
        if (!IsPaused)
        {
            Elapsed += seconds;
        }
    }

    private void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            Guard.Run(action);
        }
    }

    private void RunFixedSteps()
    {
        for (untilFixedStep -= Delta; untilFixedStep <= 0; untilFixedStep += Time.FixedStep)
        {
            Routines.FixedStep();
        }
    }
}
