namespace Quorvane.Thornquay;

/// <summary>A plain object of which each run has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => App.Shared<T>();

    /// <summary>Drops the instance; whatever asks for it afterwards gets a fresh one.</summary>
    public static void SingleRefDestroy() => App.Forget<T>();
}
