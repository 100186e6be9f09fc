/*
 * Builds the calendar's scene tree and wires its buttons. Layout makes the frame, the milestone
 * bar and the month sheet, passes the parts to a new DailyPuzzleDlg, and only then subscribes the
 * click handlers, which need that instance. Grid adds the weekday names and the day cells.
 * FromRight is read during the build and mirrors positions, text alignment, bar fill, markers and
 * columns together, so a new part with a left or right side has to follow it too.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class DailyPuzzleDlg
{
    /// <summary>
    /// The header takes this order as it stands, or reversed for Arabic, so it has to agree with
    /// the order of the day columns below.
    /// </summary>
    private static readonly string[] Weekdays =
        ["#sunday", "#monday", "#tuesday", "#wednesday", "#thursday", "#friday", "#saturday"];

    /// <summary>An Arabic month, like its text and its bar, runs from right to left.</summary>
    private static bool FromRight => LanguageManager.DeviceLanguage == Language.Arabic;

    public required Label Title { private get; init; }

    public required Label TimeLbl { private get; init; }

    public required DayGrid Days { private get; init; }

    public required Image Slider { private get; init; }

    /// <summary>
    /// One marker for each entry of Milestone.All, in the same order. That index also picks the
    /// reward box in the panel and is what the profile stores as claimed.
    /// </summary>
    public required IReadOnlyList<MilestoneMarker> Markers { private get; init; }

    /// <summary>Covers the home screen's coin bar with one that is not dimmed.</summary>
    public required KitButton CoinGroup { private get; init; }

    /// <summary>
    /// Refresh shows either this or DownBtn, by whether today is solved. Its position is also where
    /// the reward props fly to.
    /// </summary>
    public required SceneObject PlayBtn { private get; init; }

    public required SceneObject DownBtn { private get; init; }

    public required SceneObject ArrowNode { private get; init; }

    public required RewardPanel Panel { private get; init; }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.DailyPuzzleDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.DailyPuzzleDlg, "#daily_title", height: 1000, width: 664);
        frame.Panel.At(0, -24);
        frame.Body.Stretched(left: 40, top: 84, right: 40, bottom: 38);
        frame.Close!.Owner.At(-24, -52);
        var shelf = frame.Body.Child("Milestones").Anchored(Anchor.Top).At(0, -76).Sized(584, 172).Inset();
        var bar = shelf.Child("Progress").Anchored(Anchor.Bottom).At(FromRight ? 20 : -20, 40).Sized(500, 36);

        var sheet = frame.Body.Child("Month").Anchored(Anchor.Top).At(0, -462).Sized(584, 564).Panel(Art.Texture("Daily/sheet"));
        var header = sheet.Child("Header").Anchored(Anchor.Top).At(0, -44).Sized(584, 56);
        // The clock's centre lies 112 from the sheet's edge and it is 192 wide, so it covers 16 to
        // 208. The title below keeps 220 free on that side.
        var clock = header.Child("NextPuzzle").Anchored(FromRight ? Anchor.Left : Anchor.Right).At(FromRight ? 112 : -112, 0)
            .Sized(192, 48).Pill();
        clock.Child("Icon").Anchored(Anchor.Left).At(28, 0).Sized(34).Picture(Art.Icon("clock"));

        var slider = bar.ProgressBar();
        slider.FillMethod = FromRight ? FillMethod.HorizontalFromRight : FillMethod.Horizontal;

        var play = frame.Action("PlayDaily", "#play");
        var done = frame.Action("DailyDone", "#daily_done", ButtonColor.Grey);
        // The title and the time start as empty captions, and Refresh fills them whenever the
        // dialog is shown.
        var dialog = frame.Root.Add(new DailyPuzzleDlg
        {
            Title = header.Child("Name").Stretched(left: FromRight ? 220 : 28, right: FromRight ? 28 : 220)
                .Caption("", 40, FromRight ? TextAlign.Right : TextAlign.Left, Palette.EdgeOf(ButtonColor.Blue)),
            TimeLbl = clock.Child("Time").Stretched(left: 48, right: 12).Caption("", 26),
            Days = Grid(sheet),
            Slider = slider,
            Markers = [.. Milestone.All.Select(milestone => MilestoneMarker.Build(bar, milestone, FromRight))],
            CoinGroup = MainTopUI.CoinBar(frame.Root),
            PlayBtn = play.Owner,
            DownBtn = done.Owner,
            ArrowNode = PointingArrow.Build(frame.Body.Child("Hint").Anchored(Anchor.Bottom).At(-238, 62).Turned(180)),
            Panel = RewardPanel.Build(frame.Root.Child("RewardPanel")),
        });

        play.Owner.Pulse(swell: 0.04f);
        play.Clicked += dialog.BtnPlayClicked;
        done.Clicked += dialog.BtnPlayDisClicked;
        frame.Close.Clicked += dialog.Close;
        dialog.CoinGroup.Clicked += dialog.ShowStoreDlg;
        dialog.Panel.OpenBoxBtn.Get<Button>().Clicked += dialog.PlayShowRewardAni;
        dialog.Panel.GetRewardBtn.Get<Button>().Clicked += dialog.PlayReceiveRewardAni;
        return frame.Root;
    }

    private static DayGrid Grid(SceneObject sheet)
    {
        const float Width = DayGrid.DaysInWeek * DayGrid.ColumnWidth;
        var names = sheet.Child("DayTop").Anchored(Anchor.Top).At(0, -100).Sized(Width, 34).Add(new RowLayout()).Owner;
        // The row of names has no direction of its own, so the keys are reversed here, while the
        // grid of days mirrors itself through its FromRight.
        foreach (var key in FromRight ? Enumerable.Reverse(Weekdays) : Weekdays)
        {
            names.Child("Weekday").Sized(DayGrid.ColumnWidth, 34).Text(key, 22);
        }

        // Half the height lifts the grid's centre so that its lower edge ends 14 above the bottom
        // of the sheet.
        var days = sheet.Child("Days").Anchored(Anchor.Bottom).At(0, 14 + (DayGrid.Height / 2)).Sized(Width, DayGrid.Height);
        return new DayGrid(days.Add(new GridLayout(DayGrid.DaysInWeek, Vector2.Zero) { FromRight = FromRight }));
    }
}
