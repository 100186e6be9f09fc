namespace Quorvane.Vesk.Core;

public sealed partial class UserDataManager
{
    /// <summary>Today's puzzle: drawn at the day's first play, from those that this month has not seen.</summary>
    public int GetDailyPuzzleLevel()
    {
        // The draw moves the date on, after which last month's days would pass for this month's.
        CheckNewMonth();
        var (drawn, now) = (userData.DailyPuzzleLevel, Time.Now);
        if (drawn.Count == 0 || userData.DailyPuzzleStartTime.Date != now.Date)
        {
            userData.DailyPuzzleStartTime = now;
            var puzzles = Enumerable.Range(1, Config.MAX_DAILY_PUZZLE);
            drawn.Add(Chance.Pick([.. drawn.Count < Config.MAX_DAILY_PUZZLE ? puzzles.Except(drawn) : puzzles]));
        }

        return drawn[^1];
    }

    /// <summary>Ticks today in the calendar.</summary>
    public void MarkDailyPuzzleDone()
    {
        CheckNewMonth();
        var now = Time.Now;

        // A puzzle drawn last month and won after midnight: with the old date, the next check would wipe its tick.
        if (userData.DailyPuzzleLevel.Count == 0)
        {
            userData.DailyPuzzleStartTime = now;
        }

        if (!userData.DailyPuzzleDone.Contains(now.Day))
        {
            userData.DailyPuzzleDone.Add(now.Day);
        }
    }

    /// <summary>Wipes the calendar if it is another month's.</summary>
    public void CheckNewMonth()
    {
        var (last, now) = (userData.DailyPuzzleStartTime, Time.Now);
        if ((last.Year, last.Month) != (now.Year, now.Month))
        {
            userData.DailyPuzzleDone.Clear();
            userData.DailyPuzzleTotalReward.Clear();
            userData.DailyPuzzleLevel.Clear();
        }
    }
}
