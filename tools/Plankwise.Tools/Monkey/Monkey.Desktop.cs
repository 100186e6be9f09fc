/*
 * The monkey's actions on what surrounds the game: typing, leaving and resizing the window, moving
 * the clock, stalling and restarting. NextAction picks UseKeyboard and Interrupt by weight, and
 * Interrupt picks one of the rest; LetGo may also call Interrupt in the middle of a drag. Each
 * action notes itself before it acts, so the last line of a failed run names what was under way.
 */
namespace Quorvane.Plankwise.Tools;

// The keyboard, the window, the clock and the process.
public sealed partial class Monkey
{
    private static readonly string[] Texts =
    [
        "Ann", "7", "25", "240", "0", "-1", "2147483647", "99999999999", "1.5", " ", "#level", "{0}", "<color=#FF0000>", "\"\\/",
        "a\tb\n", "مرحبا", "木块", "e\u0301\u200D", "😀", new string('W', 300),
    ];

    /// <summary>
    /// The first size stands twice to double its chance.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (540, 960), (1080, 1920), (540, 1200), (768, 1024), (1280, 720), (300, 1000), (181, 321)];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(16), TimeSpan.FromHours(12),
        TimeSpan.FromDays(1), TimeSpan.FromDays(17),
    ];

    private void Hit(Key key)
    {
        Note($"hits {key}");
        game.Hit(key);
    }

    private void UseKeyboard()
    {
        var text = dice.Pick(Texts);
        // Set even when only a key is hit, so that a paste has something odd to bring in.
        game.Host.Shell.Clipboard = text;
        if (dice.OneIn(2))
        {
            Hit(dice.Pick(Enum.GetValues<Key>()));
            return;
        }

        Note($"types '{text.ReplaceLineEndings(@"\n")}'");
        if (dice.OneIn(5))
        {
            game.App.InputQueue.Composition(text);
        }
        else
        {
            game.Type(text);
        }
    }

    /// <summary>
    /// The weights add up to 17, so a relaunch of either sort comes up twice in 17. The chosen
    /// action is called at once.
    /// </summary>
    private void Interrupt() => dice.Weighted<Action>(
        (4, Minimise),
        (4, LoseFocus),
        (3, Resize),
        (2, SetClock),
        (2, Stall),
        (1, () => Relaunch(killed: false)),
        (1, () => Relaunch(killed: true)))();

    private void Minimise()
    {
        var away = dice.Pick(Absences);
        Note($"minimises the window for {away}");
        game.Minimise(away);
    }

    private void LoseFocus()
    {
        Note($"turns to another window");
        game.App.SetFocus(false);
        Idle(dice.Pick(0, 10, 120));
        game.App.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Note($"resizes the window to {width}x{height}");
        game.Resize(width, height);
    }

    private void SetClock()
    {
        // One jump in three goes backwards.
        var jump = dice.Pick(Absences) * (dice.OneIn(3) ? -1 : 1);
        Note($"moves the clock by {jump}");
        game.Host.Clock.AdjustTime(game.Host.Clock.GetUtcNow() + jump);
    }

    private void Stall()
    {
        const float Seconds = 0.5f;
        Note($"lets the machine stall");
        // Up to 12 frames of half a second make a stall of at most 6 seconds. Clock and frame move
        // by the same amount, and the watchdog doesn't look in between.
        for (var frames = dice.Between(1, 12); frames > 0; frames--)
        {
            game.Host.Clock.Advance(TimeSpan.FromSeconds(Seconds));
            game.App.Frame(Seconds, draw: false);
        }
    }

    private void Relaunch(bool killed)
    {
        var away = dice.Pick(Absences);
        Note($"{(killed ? "kills" : "closes")} the game, and opens it after {away}");
        watchdog.Look();
        var before = UserData.Current;
        // The time away passes while no game is running.
        game.Relaunch(killed, meanwhile: () => game.Host.Clock.Advance(away));
        var after = UserData.Current;
        // Only an orderly close must keep everything; a killed game may come back with less. Going
        // from 50 coins to 49 is enough to fail.
        if (!killed && (after.Level < before.Level || after.Coin < before.Coin || after.Diamond < before.Diamond))
        {
            throw new DriverException(
                $"Closing the game lost progress: it is back at level {after.Level}, {after.Coin}c {after.Diamond}d.");
        }
    }
}
