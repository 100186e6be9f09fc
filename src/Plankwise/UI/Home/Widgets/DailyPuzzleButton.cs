namespace Quorvane;

/// <summary>The calendar leaf with today's date. It wears a red dot until today's puzzle is solved.</summary>
public sealed class DailyPuzzleButton(KitButton button, Label day, SceneObject redDot, SceneObject arrow) : Behaviour
{
    private const float SecondsBetweenClockChecks = 1;

    private DateTime shownDate;

    /// <summary>The solved days are last month's until the calendar is next opened.</summary>
    public static bool IsTodaySolved
    {
        get
        {
            var (profile, now) = (UserData.Current, Time.Now);
            var lastPlayed = profile.DailyPuzzleStartTime;
            return (lastPlayed.Year, lastPlayed.Month) == (now.Year, now.Month) && profile.DailyPuzzleDone.Contains(now.Day);
        }
    }

    public KitButton Button => button;

    public static DailyPuzzleButton Build(SceneObject root)
    {
        var button = root.Sized(96, 102).IconButton(Art.Icon("calendar"), ButtonColor.Blue);
        var day = button.Icon!.Owner.Sized(72).Child("Day").At(0, -9).Sized(52, 38).Text("", 28);
        var redDot = button.Face!.RedDot();
        redDot.Pulse(swell: 0.15f);
        return root.Add(new DailyPuzzleButton(button, day, redDot, PointingArrow.Build(root.Child("ArrowNode").At(116, 2))));
    }

    /// <param name="offered">The player has come far enough to unlock the calendar by opening it.</param>
    public void Show(bool unlocked, bool offered)
    {
        Owner.Active = unlocked || offered;
        arrow.Active = !unlocked;
        ShowToday();
    }

    public void HideArrow() => arrow.Active = false;

    protected override void OnEnable()
    {
        ShowToday();
        Timer.Schedule(this, SecondsBetweenClockChecks, WatchForMidnight, loop: true);
    }

    private void WatchForMidnight()
    {
        if (Time.Now.Date != shownDate)
        {
            ShowToday();
        }
    }

    private void ShowToday()
    {
        shownDate = Time.Now.Date;
        day.SetNumber(shownDate.Day);
        redDot.Active = !IsTodaySolved;
    }
}
