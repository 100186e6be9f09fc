/*
 * Shuffles a list in place, swapping each slot from the last down with one drawn at or below it.
 */
namespace Quorvane.Plankwise;

/// <summary>Helpers for collections.</summary>
public static class DataStructUtil
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
