namespace Quorvane.Engine;

/// <summary>Uniform draws from the host's generator.</summary>
public static class Chance
{
    private static Random Generator => App.Current.Host.Chance;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Generator.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Generator.NextSingle());

    public static bool CoinToss() => Generator.Next(2) == 0;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Generator.Next(items.Count)];
}
