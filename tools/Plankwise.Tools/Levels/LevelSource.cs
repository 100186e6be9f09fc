/*
 * Turns the text of a source file into LevelData, one level per paragraph. Parse splits the text
 * at blank lines, and ParseLevel sends the first line of each paragraph to ReadHeading and the
 * rest to ReadPicture, both of which fill in the same LevelData. Settings go through Apply, and
 * every number through Number. The helpers report a mistake with a FormatException or an
 * OverflowException, and ParseLevel turns both into an InvalidDataException that quotes the
 * heading.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>Reads levels from their drawn form, which Content/Levels/README.md describes.</summary>
public static class LevelSource
{
    /// <summary>The version of a level whose heading names none: 1 December 2026.</summary>
    private const int FirstVersion = 1_796_083_200;

    /// <summary>
    /// Has no entry in Stacks, so ReadPicture must filter it out before looking a mark up.
    /// </summary>
    private const char EmptyCell = '.';

    /// <summary>
    /// These numbers are stored as they stand in each cell's ElementIdList, so changing one changes
    /// what every level drawn with it means.
    /// </summary>
    private const int Block = 1;
    private const int RedDiamond = 2;
    private const int BlueDiamond = 3;
    private const int PurpleDiamond = 4;
    private const int Chain = 5;
    private const int DoubleChain = 6;
    private const int Bear = 7;
    private const int Coin = 8;
    private const int Mailbox = 9;
    private const int FixedBlock = 10;

    // A chain goes on last: an element put on over it would unlock the cell.
    private static readonly Dictionary<char, int[]> Stacks = new()
    {
        ['#'] = [Block],
        ['r'] = [Block, RedDiamond],
        ['b'] = [Block, BlueDiamond],
        ['p'] = [Block, PurpleDiamond],
        ['R'] = [Block, RedDiamond, Chain],
        ['B'] = [Block, BlueDiamond, Chain],
        ['P'] = [Block, PurpleDiamond, Chain],
        ['x'] = [Block, Chain],
        ['X'] = [Block, DoubleChain],
        ['t'] = [Block, Bear],
        ['$'] = [Block, Coin],
        ['m'] = [Block, Mailbox],
        ['F'] = [Block, FixedBlock],
    };

    /// <summary>
    /// The words that take a count in a heading, each with its key in CollectData. Coins are
    /// missing because their setting takes no count; Apply handles it by itself.
    /// </summary>
    private static readonly Dictionary<string, string> Targets = new()
    {
        ["red"] = nameof(CollectName.RedDiamond),
        ["blue"] = nameof(CollectName.BlueDiamond),
        ["purple"] = nameof(CollectName.PurpleDiamond),
        ["chain"] = nameof(CollectName.Chain),
        ["bear"] = nameof(CollectName.Bear),
        ["mail"] = nameof(CollectName.Mail),
    };

    /// <exception cref="InvalidDataException">A level is drawn wrongly; the message quotes its heading.</exception>
    public static List<LevelData> Parse(string text) =>
    [
        .. text.ReplaceLineEndings("\n")
            .Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(paragraph => ParseLevel(paragraph.Split('\n'))),
    ];

    private static LevelData ParseLevel(string[] lines)
    {
        var level = new LevelData { GoalMode = GoalMode.Collect, Version = FirstVersion };
        try
        {
            ReadHeading(level, lines[0]);
            ReadPicture(level, [.. lines.Skip(1).Select(line => line.Replace(" ", ""))]);
            return level;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Number overflows on a value past int.MaxValue, so that is caught beside the format
            // errors.
            throw new InvalidDataException($"\"{lines[0]}\": {error.Message}", error);
        }
    }

    private static void ReadHeading(LevelData level, string heading)
    {
        // Exactly one colon is allowed: "12 Bridge: red=5 spawn" gives level 12 with two settings,
        // while a second colon is an error. Of the title only the number is kept.
        if (heading.Split(':') is not [var title, var settings])
        {
            throw new FormatException("A heading is a number, a name, a colon and the settings.");
        }

        level.Level = Number(title.Split(' ')[0]);
        foreach (var setting in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Apply(level, setting);
        }
    }

    private static void Apply(LevelData level, string setting)
    {
        // A setting without "=" gives one part and one with it gives two, so "red" without a count
        // or "red=1=2" matches no case and ends in the error. A setting given twice keeps its
        // later value.
        switch (setting.Split('='))
        {
            case ["score", var score]:
                (level.GoalMode, level.Score) = (GoalMode.Score, Number(score));
                break;
            case [var target, var count] when Targets.TryGetValue(target, out var name):
                level.CollectData[name] = Number(count);
                break;
            case ["coins"]:
                level.CollectData[nameof(CollectName.Coin)] = 0;
                level.AutoSpawnElement = true;
                break;
            case ["spawn"]:
                level.AutoSpawnElement = true;
                break;
            case ["refills", var count]:
                level.PerfectShapeRefreshCount = count == "all" ? LevelData.EveryRefill : Number(count);
                break;
            case ["pieces", var ids]:
                // Replaces the whole list: "pieces=3,7" gives 3 and 7. An empty place between
                // commas fails in Number.
                level.ShapeIdList = [.. ids.Split(',').Select(Number)];
                break;
            case ["version", var version]:
                level.Version = Number(version);
                break;
            default:
                throw new FormatException($"There is no setting '{setting}'.");
        }
    }

    private static void ReadPicture(LevelData level, string[] rowsFromTop)
    {
        // The number of lines sets both sides, so the check below needs only to compare each row's
        // length with it. Spaces between marks are already gone by now.
        var size = level.Rows = level.Cols = rowsFromTop.Length;
        if (size is not (8 or 9) || rowsFromTop.Any(row => row.Length != size))
        {
            throw new FormatException("A picture is 8 by 8 or 9 by 9.");
        }

        for (var row = 0; row < size; row++)
        {
            foreach (var (col, mark) in rowsFromTop[size - 1 - row].Index().Where(cell => cell.Item != EmptyCell))
            {
                var stack = Stacks.GetValueOrDefault(mark) ?? throw new FormatException($"There is no mark '{mark}'.");
                // The stack is copied, so that no two cells share a list with each other or with
                // Stacks.
                level.Data.Add(new CellData { Row = row, Col = col, ElementIdList = [.. stack] });
            }
        }
    }

    /// <summary>
    /// Takes bare digits only: a sign, a space or an empty text throws a FormatException, so no
    /// number in a source can be negative.
    /// </summary>
    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
}
