/*
 * Acquire pops a spare of the type asked for or makes a new one, and Release clears a record
 * before stacking it.
 */
namespace Quorvane.Engine.Framework;

/// <summary>Keeps spent records, by type, for their next use.</summary>
public static class ReferencePool
{
    private static Dictionary<Type, Stack<IReusable>> Spares => App.Shared<Shelf>().Spares;

    public static T Acquire<T>()
        where T : class, IReusable, new() =>
        Spares.TryGetValue(typeof(T), out var spares) && spares.TryPop(out var spare) ? (T)spare : new T();

    public static void Release(IReusable spent)
    {
        spent.Clear();
        // The runtime type is the key, so a record released through a base type is found by
        // Acquire again.
        if (!Spares.TryGetValue(spent.GetType(), out var spares))
        {
            Spares[spent.GetType()] = spares = [];
        }
        spares.Push(spent);
    }

    private sealed class Shelf
    {
        public Dictionary<Type, Stack<IReusable>> Spares { get; } = [];
    }
}
