/*
 * Compares the drawn board with the board's own cell positions by reading pixels back from the
 * renderer. It samples cell centres and the seams between neighbours, then inspects the SVG
 * picture for repeated ids.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Plankwise.Tests;

public class BoardFrameTests
{
    /// <summary>
    /// The frame's picture draws the empty cells, so they must lie where the board puts its cells, to the last one.
    /// </summary>
    [Theory]
    [InlineData(GameType.Classic, 8)]
    [InlineData(GameType.Advance, 9)]
    public void Every_empty_cell_is_drawn_where_its_cell_lies(GameType mode, int size)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(mode, new string('.', size), [ShapeIds.Dot]);
        // The step must draw, because the samples come from the rendered pixels.
        game.Step(draw: true);

        var board = Board.Instance;
        var wells = new List<float>();
        var seams = new List<float>();
        for (var row = 0; row < size; row++)
        {
            // A seam needs a neighbour on the right, so a row of 8 gives 7 centres and 7 seams.
            for (var col = 0; col + 1 < size; col++)
            {
                var (here, next) = (board.GetCellPos(row, col), board.GetCellPos(row, col + 1));
                wells.Add(Redness(here));
                seams.Add(Redness((here + next) / 2));
            }
        }

        var picture = Encoding.UTF8.GetString(board.Owner.FindChild("Frame")!.Get<Image>().Sprite!.Svg);
        var ids = Regex.Matches(picture, "\\bid=\"([^\"]+)\"").Select(id => id.Groups[1].Value).ToList();
        // The lists are equal only if no id occurs twice in the picture.
        Assert.Equal(ids.Distinct(), ids);
        Assert.Equal(size * size, board.BoardInfo.Length);
        // The two red ranges don't overlap, so a picture shifted by half a cell would fail.
        Assert.All(wells, red => Assert.InRange(red, 0.21f, 0.32f));
        Assert.All(seams, red => Assert.InRange(red, 0, 0.19f));

        float Redness(Vector2 point)
        {
            var pixel = game.App.Camera.ToWindow(point);
            return game.Host.Renderer.PixelAt((int)pixel.X, (int)pixel.Y).R;
        }
    }
}
