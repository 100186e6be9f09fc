using System.Globalization;

namespace Quorvane;

/// <summary>Counts numbers in labels. A label runs one count at a time, and that count always reaches its end.</summary>
public static class TweenUtility
{
    /// <param name="time">Seconds, as is <paramref name="delay"/>.</param>
    public static Tween AnimateNum(int currentNum, int increment, Label label, float time, float delay = 0)
    {
        Log.Info("AnimateNum");
        return Count(label, currentNum, currentNum + increment, time).Ease(Ease.Linear).After(delay);
    }

    /// <summary>Counts on from the number that the label shows.</summary>
    public static Tween CountTo(Label label, int target, float time) =>
        Count(label, int.TryParse(label.Text, CultureInfo.InvariantCulture, out var shown) ? shown : target, target, time);

    /// <summary>Shows a number for good, ending a count that is under way unless it is heading for that very number.</summary>
    public static void SetNum(Label label, int number)
    {
        var running = label.Owner.Find<RunningCount>();
        if (running is not { Tween.IsAlive: true } || running.Target != number)
        {
            running?.Tween?.Kill();
            label.SetNumber(number);
        }
    }

    private static Tween Count(Label label, int from, int to, float time)
    {
        var running = label.Owner.Find<RunningCount>() ?? label.Owner.Add(new RunningCount());
        running.Tween?.Kill();
        running.Target = to;
        return running.Tween = Tween.Number(label.Owner, from, to, time, label.SetNumber).Essential();
    }

    private sealed class RunningCount : Behaviour
    {
        public Tween? Tween { get; set; }

        public int Target { get; set; }
    }
}
