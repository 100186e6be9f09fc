/*
 * Builds the level editor's scene in code: the header on top, the board with a column of tools
 * beside it, then the palettes and the goal card. Layout makes the tree and hands the controls to
 * a new LevelEditor in three records and a dictionary of trays, through which the editor's methods
 * read and change them. Places are fixed numbers measured from centres, so a control that is
 * resized usually needs its neighbours moved too.
 */
namespace Quorvane;

public sealed partial class LevelEditor
{
    /// <summary>
    /// BuildPalettes starts from this category's tray, so it must stay among the palettes. The ids
    /// are matched against each element's CategoryId.
    /// </summary>
    private const int BaseCategory = 10000;
    private const int OverlayCategory = 10002;
    private const int ObstacleCategory = 10003;

    /// <summary>The side of the cells' area, which gives nine of them the smallest size that is easy to press.</summary>
    private const float GridSide = 576;

    /// <summary>
    /// Equal to a cell's side on the larger board, 576 / 9 = 64. On the smaller one a cell comes to
    /// 72.
    /// </summary>
    private const float ControlHeight = 64;

    [Template("Scenes/" + SceneName.LevelEditor)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(SceneName.LevelEditor);
        root.Add(new Canvas());
        // The extra 32 leaves a rim of 16 on each side of the grid. At x -50 the frame spans -354
        // to 254, which leaves room for the tools, 94 wide around 308.
        var frame = root.Child("Frame").At(-50, 226).Sized(GridSide + 32).Picture(Art.Texture("GameScene/board_small")).Owner;
        // The initializer runs before Add does, so the editor already has its required controls
        // when it joins the scene.
        return root.Add(new LevelEditor
        {
            Board = frame.Child("Board"),
            Header = LayOutHeader(root.Child("Header").At(0, 568)),
            Tools = LayOutToolbar(root.Child("Tools").At(308, 226)),
            Palettes = LayOutPalettes(root.Child("Palettes").At(0, -150)),
            Goal = LayOutGoal(root.Child("Goal").At(0, -367).Sized(708, 346).Card()),
            Toast = ToastManager.Build(root.Child("Toast").At(-50, 226).Sized(560, 96).Overlaps()),
        }).Owner;
    }

    /// <summary>A place for a control, with a light heading above it.</summary>
    private static SceneObject Headed(SceneObject parent, string name, string heading, float x, float width)
    {
        var place = parent.Child(name).At(x, 0).Sized(width, ControlHeight);
        // Hangs from the top edge of the control: 32 high and centred 17 above it, it clears the
        // control by 1. As a child of the place, it is hidden and moved along with it.
        place.Child("Heading").Anchored(Anchor.Top).At(0, 17).Sized(width + 16, 32).Caption(heading, 22);
        return place;
    }

    private static HeaderControls LayOutHeader(SceneObject bar)
    {
        // The row is tightly packed. Type spans -354 to -154 and Group begins at -150, so a gap is
        // as little as 4; only the size inputs stand further off, 18 beyond the Next arrow.
        return new HeaderControls(
            Type: Headed(bar, "Type", "Mode", x: -254, width: 200).Choice(),
            Group: Headed(bar, "Group", "Group", x: -108, width: 84).Choice(GM.Groups),
            Previous: Arrow("Previous", x: -20, "back"),
            Level: Headed(bar, "LevelNumber", "Level", x: 62, width: 92).InputField(limit: Typed.NumberLength),
            Next: Arrow("Next", x: 144, "next"),
            Rows: Size("Rows", x: 232),
            Cols: Size("Cols", x: 314));

        KitButton Arrow(string name, float x, string icon) =>
            Unguarded(bar.Child(name).At(x, 0).Sized(ControlHeight).IconButton(Art.Icon(icon), ButtonColor.Amber));

        TextInput Size(string name, float x)
        {
            var input = Headed(bar, name, name, x, width: 76).InputField(limit: Typed.NumberLength);
            // Agrees with the size that rowNum and colNum start with, so the inputs tell the truth
            // before any level is loaded.
            input.Text = Typed.Text(SmallBoard);
            return input;
        }
    }

    /// <summary>Lets a button be clicked in quick succession, as when leafing through levels.</summary>
    private static KitButton Unguarded(KitButton button)
    {
        button.Owner.Get<ButtonUtilities>().HasCustomCallback = true;
        return button;
    }

    private static Toolbar LayOutToolbar(SceneObject bar)
    {
        bar.Add(new ColumnLayout { Spacing = 4 });
        // Arguments are evaluated in the order written, so this is also the order in which the
        // buttons join the column. Six buttons of 98 and five gaps of 4 make 608, exactly the
        // height of the board's frame; a seventh would outgrow it.
        return new Toolbar(
            New: Tool("New", "plus", ButtonColor.Blue),
            Load: Tool("Load", "folder", ButtonColor.Blue),
            Save: Tool("Save", "save", ButtonColor.Amber),
            Delete: Tool("Erase", "eraser", ButtonColor.Wood),
            Clear: Tool("Clear", "trash", ButtonColor.Wood),
            Play: Tool("Play", "play", ButtonColor.Green));

        KitButton Tool(string name, string icon, ButtonColor color)
        {
            var button = bar.Child(name).Sized(94, 98).ArtButton(Art.Button(color));
            button.Icon = button.Face!.Child("Icon").At(0, 20).Sized(42).Picture(Art.Icon(icon));
            button.Label = button.Face!.Child("Caption").At(0, -16).Sized(88, 32)
                .Caption(name, 22, outline: Palette.EdgeOf(color));
            return button;
        }
    }

    private static Dictionary<int, SceneObject> LayOutPalettes(SceneObject bar)
    {
        bar.Add(new RowLayout { Spacing = 10 });
        return new()
        {
            [BaseCategory] = Tray("Base"),
            [OverlayCategory] = Tray("Overlay"),
            [ObstacleCategory] = Tray("Obstacle"),
        };

        SceneObject Tray(string name)
        {
            // The width starts at 0 because the tray's own row layout fits it to the buttons that
            // BuildPalettes adds later. The height of 76 leaves 6 above and below a button of 64.
            var tray = bar.Child(name).Sized(0, 76).Well();
            tray.Add(new RowLayout { FitsChildren = true, Padding = new Padding(Left: 8, Right: 8) });

            // The row lays out the tray's children, so the heading hangs from a child that takes no room.
            tray.Child("Hook").Child("Heading").Pivoted(Anchor.Left).At(0, 54).Sized(140, 32).Caption(name, 22, TextAlign.Left);
            return tray;
        }
    }

    private static GoalControls LayOutGoal(SceneObject card)
    {
        // Only the two goal modes join this group. The switch for dealing on pieces stays out of
        // it, since it can be on or off under a collect goal.
        var goals = new ToggleGroup();
        // Shares its place and size with the collect panel below; SelectGoal shows one and hides
        // the other.
        var score = card.Child("ScorePanel").At(0, 18).Sized(680, 168).Inset();
        score.Child("Icon").At(-230, 0).Sized(104).Picture(Art.Icon("star_on"));
        var refills = Labelled(card, "PerfectRefills", "Perfect refills (-1: all)", x: 206, y: -124, width: 264)
            .InputField(limit: Typed.NumberLength);
        // ComposeLevel parses this input without a case for empty text, unlike the preset pieces,
        // so it starts with a number.
        refills.Text = "0";
        return new GoalControls(
            ScoreToggle: card.Child("Score").At(-256, 136).Sized(164, ControlHeight).CheckBox("Score", group: goals),
            CollectToggle: card.Child("Collect").At(-80, 136).Sized(180, ControlHeight).CheckBox("Collect", group: goals),
            AutoSpawn: card.Child("AutoSpawn").At(206, 136).Sized(264, ControlHeight).CheckBox("Deal on pieces", isOn: true),
            ScorePanel: score,
            CollectPanel: card.Child("CollectPanel").At(0, 18).Sized(680, 168).Inset(),
            Score: Labelled(score, "TargetScore", "Target score", x: 0, y: -16, width: 280).InputField(limit: Typed.NumberLength),
            Shapes: Labelled(card, "PresetPieces", "Preset pieces", x: -138, y: -124, width: 400).InputField("such as 2,14,29"),
            PerfectRefills: refills);

        static SceneObject Labelled(SceneObject parent, string name, string caption, float x, float y, float width)
        {
            // The caption is a sibling of the control and not its child, so hiding the control
            // alone would leave the caption standing. The target score avoids this by having the
            // score panel as the parent of both.
            parent.Child(name + "Caption").At(x, y + 45).Sized(width, 30).Text(caption, 22);
            return parent.Child(name).At(x, y).Sized(width, ControlHeight);
        }
    }

    /// <summary>The top row: which file is edited, and the size of a new board.</summary>
    public sealed record HeaderControls(
        Dropdown Type, Dropdown Group, Button Previous, TextInput Level, Button Next, TextInput Rows, TextInput Cols);

    /// <summary>
    /// Delete is a KitButton because the setter of CurrentAction recolours it through SetColor; for
    /// the others a plain Button will do.
    /// </summary>
    public sealed record Toolbar(Button New, Button Load, Button Save, KitButton Delete, Button Clear, Button Play);

    /// <summary>The card at the bottom: the goal, and how the pieces are dealt.</summary>
    public sealed record GoalControls(
        Toggle ScoreToggle,
        Toggle CollectToggle,
        Toggle AutoSpawn,
        SceneObject ScorePanel,
        SceneObject CollectPanel,
        TextInput Score,
        TextInput Shapes,
        TextInput PerfectRefills);
}
