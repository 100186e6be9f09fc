namespace Quorvane;

/// <summary>A behaviour of which there is one. It ends with its scene unless it keeps its object across scenes.</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>, new()
{
    /// <summary>The one on stage, made on first use. Null once it has heard the quit, which only a quit hook can see.</summary>
    public static T Instance => App.Find<T>() switch
    {
        null => new SceneObject(typeof(T).Name).Spawn().Add(new T()),
        { HasQuit: true } => null!,
        var instance => instance,
    };

    private bool HasQuit { get; set; }

    protected override void OnCreate()
    {
        if (App.Find<T>() != null)
        {
            Owner.Destroy();
            return;
        }

        App.Register((T)this);
        Init();
    }

    /// <summary>Runs on creation, but never for a duplicate.</summary>
    protected virtual void Init() { }

    protected override void OnQuit() => HasQuit = true;
}
