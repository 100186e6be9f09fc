/*
 * Plays long runs of whole games with a bot to catch faults that single positions miss. After a
 * move the game's board, score and end are compared with a separate model of the rules, which gets
 * the same piece and place. A second test repeats short games and counts scene objects, to show
 * that retries leave nothing behind.
 */
namespace Quorvane.Plankwise.Tests;

public class EndlessGameTests
{
    /// <summary>
    /// Eight seeds of 25 games make the two hundred.
    /// </summary>
    private const int Seeds = 8;
    private const int GamesPerSeed = 25;

    /// <summary>
    /// Seeds run in parallel with a game each, so the static instances must stay separate between
    /// these runs; sharing one would mix up the games.
    /// </summary>
    [Theory]
    [InlineData(GameType.Classic)]
    [InlineData(GameType.Advance)]
    public void Two_hundred_games_agree_with_the_rules_after_every_move(GameType mode) => Parallel.For(0, Seeds, seed =>
    {
        // Even seeds play with combos and odd seeds without, so both scorings are covered.
        var group = seed % 2 == 0 ? 2 : 0;
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.Group = group), seed);
        game.EnterMode(mode);
        for (var round = 0; round < GamesPerSeed; round++)
        {
            var isAdvance = mode == GameType.Advance;
            // The model starts empty with no combo, so a restarted game needs a new one.
            PlayAgainst(game, new RulesModel(size: isAdvance ? 9 : 8, hasCombos: group == 2, hasObstacles: isAdvance));
            Restart(game);
        }
    });

    [Fact]
    public void Retries_leave_the_number_of_objects_flat()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var counts = new List<int>();
        for (var round = 0; round < 6; round++)
        {
            new Bot(game).Play(maxMoves: 12);
            Restart(game);
            // The wait gives effects time to end, so the count doesn't depend on when the last one
            // began.
            game.Wait(6);

            // The tray's pieces differ in size, and the pools grow to their busiest moment.
            var varying = ShapeController.Instance.Owner.SelfAndDescendants()
                .Concat(PoolMananger.Instance.Owner.SelfAndDescendants());
            counts.Add(Scenes.Objects.Except(varying).Count());
            Assert.Equal(3, ShapeController.Instance.Owner.Children.Count);
            Assert.DoesNotContain(PoolMananger.Instance.Owner.Children, effect => effect.Active);
        }

        Assert.Single(counts.Distinct());
    }

    private static void Restart(GameDriver game)
    {
        GameLogic.Instance.RetryLevel(showTutorial: false, restartTime: 0.5f);
        game.WaitUntil(() => GameLogic.Instance.State == GameLogic.GameState.Run);
    }

    private static void PlayAgainst(GameDriver game, RulesModel model)
    {
        // The tray is noted before the move, because by the time of the callback the played piece
        // has left its slot and a new tray may be there.
        var tray = Tray();
        new Bot(game) { Moved = Compare }.Play();
        Assert.True(model.IsOver);

        void Compare(Move move)
        {
            var (piece, seen) = (tray[move.Slot]!, BoardPicture.Of(Board.Instance.BoardInfo));
            tray = Tray();
            // Empty slots are null and are filtered out, as the model asks only whether a piece on
            // offer still fits.
            model.Play(piece, move.Row, move.Col, [.. tray.OfType<ShapeInfo>()], seen);
            var isOver = GameLogic.Instance.State != GameLogic.GameState.Run;
            Assert.Equal((model.Picture, model.Score, model.IsOver), (seen, GameLogic.Instance.Score, isOver));
        }

        static ShapeInfo?[] Tray() => [.. ShapeController.Instance.Slots.Select(piece => piece?.Info)];
    }
}
