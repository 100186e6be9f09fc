namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Watches a game for logged errors, negative balances and dead ends, and notes where it has been. The player is on firm
/// ground at a home screen that takes presses and at a board that takes a move; all else must lead back to one of those.
/// </summary>
public sealed partial class Watchdog(GameDriver game)
{
    /// <summary>Longer than any run of animations during which a bare scene takes no input.</summary>
    private static readonly TimeSpan LongestFreeze = TimeSpan.FromSeconds(12);

    private static readonly TimeSpan LongestStroll = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(90);

    private (App? App, long Frame, string Scene) last;
    private TimeSpan frozen;
    private TimeSpan astray;

    /// <summary>Game time, over all launches.</summary>
    public TimeSpan Played { get; private set; }

    public HashSet<string> Reached { get; } = [];

    /// <summary>It is time to show that there is a way back to firm ground.</summary>
    public bool HasStrayed => astray > LongestStroll;

    public bool CanMove =>
        Scenes.Active == SceneName.Game
        && GameLogic.Instance.State == GameLogic.GameState.Run
        && LegalMoves().DistinctBy(move => move.Slot).Any(move => CanReach(move.Slot));

    public static string Whereabouts => string.Join(' ', Places().Concat(App.Current.IsPaused ? ["paused"] : []));

    private static IEnumerable<string> OpenDialogs =>
        DialogManager.Instance.GameDialogs.Where(name => DialogManager.Instance.GetDialog(name)!.IsShowing);

    /// <summary>Something lies over the scene, which is therefore not expected to take input.</summary>
    private static bool IsCovered => App.Current.IsPaused || DialogManager.Instance.IsDialogShowing() || Bot.IsBeingTaught;

    public static IEnumerable<Move> LegalMoves() =>
        from piece in ShapeController.Instance.Pieces
        from row in Enumerable.Range(0, Board.Instance.RowSize)
        from col in Enumerable.Range(0, Board.Instance.ColSize)
        where piece.Info.Blocks().All(block => Board.Instance.CanFillCell(row + block.Row, col + block.Col))
        select new Move(piece.Index, row, col);

    public bool CanReach(int slot) =>
        ShapeController.Instance.Slots[slot] is { } piece && Input.TargetAt(piece.Transform.Position) == piece;

    /// <exception cref="DriverException">Something is wrong.</exception>
    public void Look()
    {
        ExcuseMissingLevels();
        ListenToCloseButtons();
        game.ThrowIfErrors();
        Reached.UnionWith(Places());
        if (UserData.Current is var profile
            && (profile.Coin < 0 || profile.Diamond < 0 || profile.ErasingPropNum < 0 || profile.RefreshPropNum < 0))
        {
            throw new DriverException($"A balance is negative: {profile.Coin} coins, {profile.Diamond} diamonds, "
                + $"{profile.ErasingPropNum} and {profile.RefreshPropNum} props.");
        }

        var passed = TimeSinceLastLook();
        LookForDeadEnd(passed);
        LookForLeftovers(passed);
        LookForLanding(passed);
        LookForClosing();
    }

    private static IEnumerable<string> Places() =>
        OpenDialogs.Prepend(Scenes.Active == SceneName.Game ? GlobalVariables.GameType.ToString() : Scenes.Active);

    /// <summary>The editor can be asked for any level, and an error is the right answer for one that doesn't exist.</summary>
    private void ExcuseMissingLevels()
    {
        const string MissingLevel = "关卡文件不存在";
        var log = game.Host.Log;
        if (Scenes.Active == SceneName.LevelEditor
            && log.Errors.All(error => error.StartsWith(MissingLevel, StringComparison.Ordinal)))
        {
            log.TakeErrors();
        }
    }

    private TimeSpan TimeSinceLastLook()
    {
        var isSameRun = last.App == game.App;
        var passed = TimeSpan.FromSeconds((game.App.FrameCount - (isSameRun ? last.Frame : 0)) * GameDriver.FrameSeconds);
        if (!isSameRun || last.Scene != Scenes.Active)
        {
            (frozen, astray) = (TimeSpan.Zero, TimeSpan.Zero);
        }

        last = (game.App, game.App.FrameCount, Scenes.Active);
        Played += passed;
        return passed;
    }

    /// <summary>
    /// The player holds a piece and may keep it in the hand as long as they like, even where it can't be seen, as over the top
    /// of the window. A piece that stays up once the pointer is released is stuck, though.
    /// </summary>
    private bool HoldsPiece => game.IsPressing && Scenes.Active == SceneName.Game && ShapeController.Instance.IsShapeMoving();

    /// <summary>
    /// A dialog or a piece in the hand stops the count of frozen time but doesn't reset it: settings open over a dead board
    /// too, and a piece can be picked up where it fits nowhere.
    /// </summary>
    private void LookForDeadEnd(TimeSpan passed)
    {
        astray += passed;
        if (!IsCovered && !HoldsPiece)
        {
            var responds = Scenes.Active == SceneName.Game ? CanMove : game.Showing<Button>().Any(TakesPress);
            frozen = responds ? TimeSpan.Zero : frozen + passed;
            astray = responds && Scenes.Active != SceneName.LevelEditor ? TimeSpan.Zero : astray;
        }

        if (frozen > LongestFreeze)
        {
            throw DeadEnd($"With no dialog in the way, the scene has taken no input for {LongestFreeze.TotalSeconds} s.");
        }

        if (astray > LongestStroll + LongestSearch)
        {
            throw DeadEnd($"{LongestSearch.TotalSeconds} s of trying led neither to the home screen nor to a game.");
        }

        static bool TakesPress(Button button) =>
            button is { Interactable: true, IgnoresPresses: false }
            && Input.TargetAt(button.Transform.WorldRect.Centre) == button;
    }

    private DriverException DeadEnd(string what)
    {
        var reachable = string.Join(", ", game.Reachable.Select(target => target.Owner.Name).Distinct());
        var position = Scenes.Active == SceneName.Game ? $"\n{GameLogic.Instance.State}: {game.Snapshot()}" : "";
        return new DriverException($"No way out of [{Whereabouts}]. {what}\nWithin reach: {reachable}.{position}");
    }
}
