/*
 * Run builds a game, its network and a monkey from one seed, plays for the given game time and
 * returns a report instead of throwing when play fails. Play loops: now and then it changes the
 * mood, then it does one action from NextAction, sometimes draws, and idles. Game time passes
 * mostly through Idle, which lets the watchdog look every few frames; the watchdog also measures
 * the time played and says whether a move is possible or the monkey has strayed.
 */
using System.Globalization;
using static System.FormattableString;

namespace Quorvane.Plankwise.Tools;

/// <summary>Does at random whatever a player and a desktop can do to the game. The same seed does the same again.</summary>
public sealed partial class Monkey
{
    private const int FramesBetweenLooks = 6;
    private const int ActionsPerDrawing = 4;
    private const int ActionsPerMood = 120;
    private const int SeedsPerAdlessOne = 4;

    private static readonly string[] Cultures = ["en-US", "en-US", "de-DE", "ar-SA", "ja-JP", "ru-RU", "tr-TR", "th-TH"];

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Watchdog watchdog;
    private readonly List<string> actions = [];

    /// <summary>The shop gives money away and ends the ads, so some monkeys keep off its products.</summary>
    private readonly bool isThrifty;

    private Mood mood;

    private Monkey(GameDriver game, Dice dice) =>
        (this.game, this.dice, watchdog, isThrifty) = (game, dice, new Watchdog(game), !dice.OneIn(3));

    /// <summary>Without spells of real play, no game would ever be won or lost.</summary>
    private enum Mood
    {
        Winning,
        Losing,
        Frantic,
    }

    public static MonkeyReport Run(int seed, TimeSpan gameTime)
    {
        // The profile, the network and the monkey all draw from these dice, so one roll more or
        // less anywhere shifts all that follow, and an old seed then plays differently.
        var dice = new Dice(seed);
        var game = GameDriver.Start(MonkeyProfiles.For(seed, dice), seed, host =>
        {
            var network = new FickleNetwork(host.Clock, dice, host.Log);
            (host.Network, host.Settings) = (network, host.Settings with { ServerPort = network.Port });
            host.IsBlank = true;
            host.Culture = CultureInfo.GetCultureInfo(dice.Pick(Cultures));
            host.Ads = seed % SeedsPerAdlessOne == 0 ? new ScriptedAds() : null;
        });
        // Disposed when the method returns, after the game that uses it.
        using var network = game.Host.Network;
        var monkey = new Monkey(game, dice);
        // Stays null when the run passes. A DriverException gives its message alone; anything else
        // gives its full text with the stack trace.
        string? fault = null;
        try
        {
            // The game is closed inside the try, so that a failure while closing counts as a fault
            // too.
            using (game)
            {
                monkey.Play(gameTime);
            }
        }
        catch (Exception error)
        {
            // What escapes the engine's guards is a finding too, and must not end the other seeds.
            fault = error is DriverException ? error.Message : error.ToString();
        }

        return new MonkeyReport(seed, monkey.actions, monkey.watchdog.Reached, monkey.watchdog.Drops, fault);
    }

    private void Play(TimeSpan gameTime)
    {
        game.WaitUntil(() => Scenes.Active != SceneName.Loading);
        // Checked only between actions, so the last one may run past the limit.
        while (watchdog.Played < gameTime)
        {
            if (dice.OneIn(ActionsPerMood))
            {
                mood = dice.Pick(Mood.Winning, Mood.Losing, Mood.Frantic);
            }

            NextAction()();
            if (dice.OneIn(ActionsPerDrawing))
            {
                game.App.Draw();
            }

            Idle(mood == Mood.Frantic ? dice.Pick(0, 0, 1, 3, 8, 20, 45) : dice.Pick(2, 10, 20, 30, 60));
        }
    }

    private Action NextAction()
    {
        if (game.App.QuitRequested)
        {
            return () => Relaunch(killed: false);
        }

        if (watchdog.HasStrayed)
        {
            return FindTheWayOut;
        }

        // Zero keeps MakeMove from being picked when there is no legal move to choose from.
        // Without a keyboard open, 12,000 is about 91% of all the weight, and the 300 of a frantic
        // mood about 25%.
        var moves = !watchdog.CanMove ? 0 : mood == Mood.Frantic ? 300 : 12_000;
        return dice.Weighted<Action>(
            (moves, MakeMove),
            (mood == Mood.Frantic ? 100 : 500, PressOn),
            (500, PressControl),
            (mood == Mood.Frantic ? 60 : 10, Hammer),
            (50, PressAnywhere),
            (50, DragWildly),
            (20, TurnWheel),
            (50, () => Hit(Key.Back)),
            (Input.Keyboard == null ? 5 : 500, UseKeyboard),
            (15, Dawdle),
            (mood == Mood.Frantic ? 60 : 30, Interrupt));
    }

    /// <summary>
    /// Idle(20) steps 6, 6, 6 and 2 frames, with a look after each. Even Idle(0) looks once.
    /// </summary>
    private void Idle(int frames)
    {
        do
        {
            game.Step(Math.Min(frames, FramesBetweenLooks));
            watchdog.Look();
        }
        while ((frames -= FramesBetweenLooks) > 0);
    }

    private void Dawdle()
    {
        var seconds = dice.Pick(2, 3, 6, 12);
        Note($"waits {seconds} s");
        Idle((int)(seconds / GameDriver.FrameSeconds));
    }

    /// <summary>Tries what there is, and gives each try time to work, until the watchdog is content or gives up.</summary>
    private void FindTheWayOut()
    {
        // In the level editor, when Play can be tapped, half the tries play a level and the rest
        // split evenly between the back key and a control.
        if (Scenes.Active == SceneName.LevelEditor && game.CanTap("Play") && dice.OneIn(2))
        {
            Note($"plays level 1");
            game.Fill("LevelNumber", "1");
            game.Tap("Play");
        }
        else if (dice.OneIn(2))
        {
            Hit(Key.Back);
        }
        else
        {
            PressControl();
        }

        Idle(frames: 40);
    }

    /// <summary>
    /// Takes a FormattableString so that numbers are written the same way whatever culture the run
    /// was given.
    /// </summary>
    private void Note(FormattableString action)
    {
        var wallet = Invariant($"{UserData.Current.Coin}c {UserData.Current.Diamond}d");
        actions.Add(Invariant($@"{watchdog.Played:h\:mm\:ss\.ff} {wallet} [{Watchdog.Whereabouts}] {Invariant(action)}"));
    }
}
