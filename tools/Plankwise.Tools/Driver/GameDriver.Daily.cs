namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>A player who has solved some days of the month that the host's clock starts in.</summary>
    public static UserData WithDailyPuzzles(IEnumerable<int> done, params int[] claimed) => Profiles.Veteran(profile =>
    {
        (profile.DailyPuzzleDone, profile.DailyPuzzleTotalReward) = ([.. done], [.. claimed]);
        profile.DailyPuzzleStartTime = new DateTime(2027, 3, 1, 9, 0, 0, DateTimeKind.Local);
    });

    /// <summary>Opens a claimed milestone's box, collects what is in it and waits until all has landed.</summary>
    public void OpenMilestoneBox()
    {
        Tap("OpenBox");
        Tap("Collect");
        WaitUntil(() => !Shows("RewardPanel"));
    }
}
