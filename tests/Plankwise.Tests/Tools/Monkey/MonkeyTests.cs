/*
 * Tries out the random player Monkey and the Watchdog that complains of a stuck or broken game.
 * The watchdog tests launch a game through GameDriver, bring it into one chosen state and then
 * alternate a second of waiting with a Look. A complaint arrives as a DriverException and is
 * matched by a fragment of its message. States that must be reported stand beside similar ones
 * that must pass, so a change to the watchdog is held from both sides.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_replays_exactly_even_through_the_server()
    {
        var first = Monkey.Run(seed: 1, TimeSpan.FromMinutes(2));
        var second = Monkey.Run(seed: 1, TimeSpan.FromMinutes(2));

        // A fault could cut both runs short at the same action and leave them equal, so the first
        // run has to be free of one before the actions are compared.
        Assert.Null(first.Fault);
        Assert.Equal(first.Actions, second.Actions);
    }

    [Theory]
    [InlineData("mask", "No way out")]
    [InlineData("dead board", "No way out")]
    [InlineData("debt", "negative")]
    [InlineData("stray dialog", "left standing")]
    [InlineData("error", "The game logged")]
    public void The_watchdog_notices(string trouble, string complaint)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var watchdog = new Watchdog(game);
        // The game is watched for 15 seconds while still sound. A complaint here fails the test at
        // once, so the one caught below can only come from the trouble caused in between.
        Watch();

        // Only the delegate is chosen here; nothing happens to the game until it is called. The
        // last arm serves "error", and would also take a misspelt name.
        Action cause = trouble switch
        {
            "mask" => () => TopCanvasManager.Instance.ToggleTouchMask(true),
            "dead board" => () => GameLogic.Instance.State = GameLogic.GameState.Over,
            "debt" => () => UserData.Current.Diamond = -1,
            "stray dialog" => () => DialogManager.Instance.ShowDialog(DialogName.QuitDlg),
            _ => () => Log.Error("Something broke."),
        };
        cause();

        // Watch runs again with the same watchdog, and any of its 15 looks may raise the
        // complaint. Assert.Throws wants exactly a DriverException, so another exception with a
        // fitting text does not pass.
        Assert.Contains(complaint, Assert.Throws<DriverException>(Watch).Message);

        void Watch()
        {
            for (var second = 0; second < 15; second++)
            {
                game.Wait(1);
                watchdog.Look();
            }
        }
    }

    [Theory]
    [InlineData("held by the player", null)]
    [InlineData("left up with the pointer released", "No way out")]
    public void The_watchdog_waits_for_a_piece_in_the_hand_out_of_sight(string piece, string? complaint)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // One block stands in the first column, and slot 0 holds the only piece, which is the one
        // that gets lifted.
        game.EnterMode(GameType.Classic, "#.......", [ShapeIds.Square]);
        var watchdog = new Watchdog(game);
        var (camera, at) = (game.App.Camera, ShapeController.Instance.Slots[0]!.Transform.Position);
        if (piece == "held by the player")
        {
            game.Press(at);
        }
        else
        {
            // The press reaches the game, but the driver's pointer is up: as if the game had lost a release.
            game.App.InputQueue.PointerDown(camera.ToWindow(at));
        }

        // The piece rises above the pointer, so at the top of the window it is lifted out of it.
        game.MoveTo(camera.ToWorld(camera.Window.Bounds.At(new Vector2(0.5f, 0.02f))));
        // Both conditions must hold before the watch begins. Were the piece not in the hand, or
        // still within reach, the case that expects no complaint would pass without testing
        // anything.
        Assert.True(ShapeController.Instance.IsShapeMoving());
        Assert.False(watchdog.CanReach(0));

        // Record.Exception returns null when nothing is thrown, so the same loop serves the case
        // that must stay quiet and the case that must complain.
        var fault = Record.Exception(() =>
        {
            for (var second = 0; second < 15; second++)
            {
                game.Wait(1);
                watchdog.Look();
            }
        });

        if (complaint == null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.Contains(complaint, Assert.IsType<DriverException>(fault).Message);
        }
    }

    [Theory]
    [InlineData("fits", true)]
    [InlineData("on a block", false)]
    [InlineData("half off the board", false)]
    [InlineData("greyed board", false)]
    [InlineData("exploding bomb", false)]
    [InlineData("guide", false)]
    [InlineData("dialog over the piece in hand", true)]
    [InlineData("the lesson's place", true)]
    [InlineData("elsewhere in the lesson", false)]
    public void The_watchdog_expects_a_drop_to_land_where_the_game_takes_it(string drop, bool takes)
    {
        // The two lesson cases start without a profile and use the board and the piece in slot 1
        // that such a launch brings. The others enter Classic with a board of their own and use
        // slot 0.
        var isLesson = drop.Contains("lesson", StringComparison.Ordinal);
        using var game = GameDriver.Launch(isLesson ? null : Profiles.Veteran());
        if (!isLesson)
        {
            game.EnterMode(GameType.Classic, "#.......", [ShapeIds.Square]);
        }

        var watchdog = new Watchdog(game);
        var slot = isLesson ? 1 : 0;
        // The board's one block is at row 0, column 0, so a drop there is refused. Column 7 is the
        // last of eight, so the Square's right part would lie outside. The default, column 2, is
        // free, so those cases turn on the interruption alone.
        var move = drop switch
        {
            "on a block" => new Move(slot, 0, 0),
            "half off the board" => new Move(slot, 0, 7),
            "the lesson's place" => new Move(slot, 4, 3),
            "elsewhere in the lesson" => new Move(slot, 4, 0),
            _ => new Move(slot, 0, 2),
        };
        // The piece itself is kept, not its slot, so that the check after the release can ask
        // whether it has left the slots.
        var piece = ShapeController.Instance.Slots[slot]!;
        var pointer = game.Hold(move.Slot, move.Row, move.Col);
        Action? interrupt = drop switch
        {
            "greyed board" => GameLogic.Instance.ProcessLevelFinish,
            "exploding bomb" => () => GameLogic.Instance.State = GameLogic.GameState.Pause,
            "guide" => () => GuideManager.Instance.ShowingGuide = true,
            "dialog over the piece in hand" => () => DialogManager.Instance.ShowDialog(DialogName.SettingDlg),
            _ => null,
        };
        // The interruption comes while the piece is already held over its place, so it changes
        // what the release will do and not whether the piece could be picked up.
        interrupt?.Invoke();

        // The forecast has to be asked for before the release, while the piece is still in the
        // hand. It is null when no landing is expected.
        var flight = watchdog.Drop(move);
        game.Release(pointer);

        // Forecast and outcome are compared in one go. For "on a block" both must be false: no
        // flight, and the piece still among the slots. A forecast that disagrees with the game
        // fails whichever of the two is off.
        Assert.Equal((takes, takes), (flight != null, !ShapeController.Instance.Slots.Contains(piece)));
        if (flight != null)
        {
            // An expected landing is handed back to the watchdog, which must then find nothing to
            // complain of after three seconds.
            watchdog.SeeDropped(flight);
            game.Wait(3);
            watchdog.Look();
        }
    }

    /// <summary>A press that the close button takes, and presses that never reach it, on a dialog that stays open.</summary>
    [Theory]
    [InlineData("taken", null)]
    [InlineData("taken by a button that does nothing", "close button of QuitDlg")]
    [InlineData("under the shop", null)]
    [InlineData("on a button not interactable", null)]
    [InlineData("dragged off", null)]
    public void The_watchdog_holds_a_close_button_to_the_press_that_it_takes(string press, string? complaint)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var dialog = DialogManager.Instance.GetDialog(DialogName.QuitDlg)!;
        var close = dialog.Owner.FindAll<Button>().Single(button => button.Owner.Name == "Close");
        if (complaint != null)
        {
            // A close button that does nothing: the dialog shows again before the watchdog hears of the press.
            close.Clicked += dialog.Show;
        }

        var watchdog = new Watchdog(game);
        watchdog.Look();
        DialogManager.Instance.ShowDialog(DialogName.QuitDlg);
        game.Wait(0.6f);
        // The centre is read once the dialog has had its time to show, and is kept, so the press
        // goes to the same spot even when the shop lies over the button.
        var at = close.Transform.WorldRect.Centre;
        if (press == "under the shop")
        {
            DialogManager.Instance.ShowDialog(DialogName.ShopDlg);
            game.Wait(0.6f);
            // Makes sure that the shop really covers the button; otherwise the press would be one
            // that the button takes.
            Assert.NotEqual(close, Input.TargetAt(at));
        }

        close.Interactable = press != "on a button not interactable";
        game.Press(at);
        // The drag lets go three units below the button, so the press begins on it but does not
        // end there.
        game.Release(press == "dragged off" ? at + new Vector2(0, -3) : at);

        var fault = Record.Exception(() => Watch(game, watchdog, seconds: 3));

        // Only the plain "taken" press closes the dialog. In the four other cases it stays up, yet
        // a complaint is due in just the one where the button took the press.
        Assert.Equal(press == "taken", !dialog.IsShowing);
        if (complaint == null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.Contains(complaint, Assert.IsType<DriverException>(fault).Message);
        }
    }

    /// <summary>
    /// Once its next level is asked for, the dialog refuses to close: it goes when its coins land and its ad ends.
    /// </summary>
    [Fact]
    public void The_watchdog_gives_a_won_level_the_time_of_its_coins_and_its_ad()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(14));
        game.EnterWonLevel("ooooooo");
        var watchdog = new Watchdog(game);
        watchdog.Look();
        game.Tap("Next");
        game.Tap("Close");
        // Next and Close have both been tapped, and the dialog is still up for these three looks.
        // No complaint may come, for a fault thrown here fails the test.
        Watch(game, watchdog, seconds: 3);

        Assert.True(game.CloseAd());
        watchdog.Look();
        Assert.False(game.Shows(DialogName.LevelWinDlg));
    }

    /// <summary>
    /// A fault thrown by Look passes straight to the caller and ends the watch, so a caller that
    /// expects one has to record it.
    /// </summary>
    private static void Watch(GameDriver game, Watchdog watchdog, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            game.Wait(1);
            watchdog.Look();
        }
    }
}
