namespace Quorvane.Engine;

// What would otherwise be static fields lives here, one value to a type, and so ends with the run.
public sealed partial class App
{
    private readonly Dictionary<Type, object> state = [];

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Shared<T>()
        where T : class, new() => Find<T>() ?? Register(new T());

    /// <summary>Makes a value this run's <typeparamref name="T"/>, in place of any earlier one.</summary>
    public static T Register<T>(T value)
        where T : class
    {
        Current.state[typeof(T)] = value;
        return value;
    }

    public static void Forget<T>() => Current.state.Remove(typeof(T));

    /// <summary>The registered <typeparamref name="T"/>; none when there is none, or it is a destroyed behaviour.</summary>
    public static T? Find<T>()
        where T : class =>
        Current.state.TryGetValue(typeof(T), out var value) && value is not Behaviour { IsDestroyed: true } ? (T)value : null;

    /// <summary>The registered <typeparamref name="T"/>, which must exist.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the moment.");
}
