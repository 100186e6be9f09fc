using System.Diagnostics;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

/// <summary>Measures frames in the real window: at home, in mid-drag, and through a six-line clear.</summary>
public sealed class FrameProbe(WindowedGame window, Samples samples)
{
    private const int StillFrames = 240;
    private const int Clears = 20;
    private const int LongestClear = 600;
    private const int GapCorner = 3;
    private const int Combo = 5;

    /// <summary>The big square completes three rows and three columns.</summary>
    private const string Cross = """
        ##.###.##
        #..###..#
        ...###...
        ###...###
        ###...###
        ###...###
        ...###...
        #..###..#
        ##.###.##
        """;

    private readonly GameDriver game = GameDriver.Attach(window.App, () => window.Loop.Step(GameDriver.FrameSeconds));
    private readonly FrameAllocations allocations = new();

    /// <summary>They come when the combo and the cheer are over.</summary>
    private static bool ArePointsShowing =>
        TopCanvasManager.Instance.Owner.Children.Any(child => child.Find<MatchScore>() != null);

    public void Run()
    {
        game.WaitForScene(SceneName.Main);
        game.Wait(2);
        for (var frame = 1; frame <= StillFrames; frame++)
        {
            samples.Add("idle_bytes", BytesOfFrame($"Still frame {frame}"));
        }

        // The first clear of the process counts too, with whatever it does for the first time.
        for (var clear = 0; clear < Clears; clear++)
        {
            game.EnterMode(GameType.Advance, Cross, [ShapeIds.BigSquare, ShapeIds.Dot, ShapeIds.FlatTwo], save =>
                (save.CurrentScore, save.ComboCount, save.ComboRemainCount) = (640, Combo, Scoring.ComboGrace));
            var pointer = game.Hold(slot: 0, GapCorner, GapCorner);
            if (clear == 0)
            {
                CircleRound(pointer);
            }

            window.App.InputQueue.PointerUp(window.App.Camera.ToWindow(pointer));
            FollowClear(clear % 2 == 0 ? TimeOwnWork : TimeWholeFrame);
            game.WaitUntil(() => !ArePointsShowing);
        }

        samples.Add("resident_bytes", Environment.WorkingSet);
        allocations.Dispose();
        foreach (var frame in allocations.Named)
        {
            Console.Error.WriteLine(frame);
        }
    }

    private long BytesOfFrame(string frame)
    {
        allocations.Begin();
        game.Step();
        return allocations.End(frame);
    }

    /// <summary>Carries the piece in and out of its gap, and ends over it.</summary>
    private void CircleRound(Vector2 pointer)
    {
        const int FramesToALoop = 60;
        for (var frame = 1; frame <= StillFrames; frame++)
        {
            var (sin, cos) = float.SinCosPi(2f * frame / FramesToALoop);
            window.App.InputQueue.PointerMove(window.App.Camera.ToWindow(pointer + new Vector2(sin, 1 - cos)));
            samples.Add("drag_bytes", BytesOfFrame($"Drag frame {frame}"));
        }
    }

    private void FollowClear(Action timeFrame)
    {
        for (var frame = 0; frame < LongestClear && !ArePointsShowing; frame++)
        {
            timeFrame();
            samples.Add("busy_draw_calls", window.App.Painter.DrawList.Batches.Length);
        }

        if (!ArePointsShowing || GameLogic.Instance.ComboCount != Combo + 1 || GameLogic.Instance.LinesScore != Scoring.Lines(6))
        {
            throw new DriverException("The move was not a six-line clear with a combo:\n" + game.Snapshot());
        }
    }

    /// <summary>The thread's processor time, which a busy machine takes from the frame only through shared caches.</summary>
    private void TimeOwnWork()
    {
        var (app, started) = (window.App, ThreadClock.Milliseconds());
        app.Frame(GameDriver.FrameSeconds, draw: false);
        app.Painter.Paint();
        samples.Add("busy_cpu_ms", ThreadClock.Milliseconds() - started);
        app.Host.Renderer.Render(app.Painter.DrawList);
    }

    private void TimeWholeFrame()
    {
        var started = Stopwatch.GetTimestamp();
        game.Step();
        samples.Add("frame_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
