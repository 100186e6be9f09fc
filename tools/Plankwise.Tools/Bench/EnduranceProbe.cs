using System.Diagnostics;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

/// <summary>Plays the desktop game for long, to see what it keeps and how fast it deals. It draws only now and then.</summary>
public sealed class EnduranceProbe(WindowedGame window, Samples samples)
{
    public const int AllGames = 500;

    private const int FirstGames = 50;
    private const int GamesInOneMode = 25;
    private const int Retries = 100;
    private const int DealsInOneMode = 400;

    private readonly GameDriver game =
        GameDriver.Attach(window.App, () => window.App.Frame(GameDriver.FrameSeconds, draw: false));

    private static bool IsOver => GameLogic.Instance.State == GameLogic.GameState.Over && !GlobalVariables.RestartGame;

    public void Run()
    {
        game.WaitForScene(SceneName.Main);
        TimeDeals(GameType.Classic);
        TimeDeals(GameType.Advance);
        for (var played = 0; played < AllGames; played++)
        {
            if (played % GamesInOneMode == 0)
            {
                game.EnterMode(played / GamesInOneMode % 2 == 0 ? GameType.Advance : GameType.Classic);
            }

            LoseAndRetry();
            if (played + 1 is FirstGames or AllGames)
            {
                samples.Add("heap_bytes", GC.GetTotalMemory(forceFullCollection: true));
            }
        }

        CountObjects();
        for (var retry = 0; retry < Retries; retry++)
        {
            LoseAndRetry();
        }

        CountObjects();
    }

    /// <summary>Deals again on each board of the bot's games, always as early in a game, when the search is longest.</summary>
    private void TimeDeals(GameType mode)
    {
        var bot = new Bot(game);
        game.EnterMode(mode);
        for (var deal = 0; deal < DealsInOneMode; deal++)
        {
            if (!bot.PlayMove() || IsOver)
            {
                Retry();
            }

            var tray = ShapeController.Instance;
            tray.Clear();
            tray.RefreshCount = 0;
            var started = Stopwatch.GetTimestamp();
            tray.AddShapes(ensureFill: false);
            samples.Add("deal_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            GameLogic.Instance.FinishIfStuck();
        }

        LoseAndRetry();
    }

    /// <summary>Leaves out the dealt pieces, whose sizes vary, and idle effects, whose pools follow the largest clear.</summary>
    private void CountObjects()
    {
        const float EffectsOver = 6;
        game.Wait(EffectsOver);
        var varying = ShapeController.Instance.Pieces.Select(piece => piece.Owner)
            .Concat(PoolMananger.Instance.Owner.Children.Where(effect => !effect.Active));
        samples.Add("objects", Scenes.Objects.Count() - varying.Sum(root => root.SelfAndDescendants().Count()));
    }

    private void LoseAndRetry()
    {
        new Bot(game) { IsCareless = true }.Play();
        window.App.Draw();
        Retry();
    }

    /// <summary>Declines the continue, sits out any ad, and starts the next game from the summary.</summary>
    private void Retry()
    {
        const int MostScreens = 40;
        for (var screen = 0; !game.CanTap("Retry") && screen < MostScreens; screen++)
        {
            if (!game.CloseAd() && game.CanTap("NoThanks"))
            {
                game.Tap("NoThanks");
            }

            game.Wait(1);
        }

        window.Loop.Step(GameDriver.FrameSeconds);
        game.Tap("Retry");
        game.CloseAd();
        game.WaitUntil(() => GameLogic.Instance is { State: GameLogic.GameState.Run, IsMoveInFlight: false });
    }
}
