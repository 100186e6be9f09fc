namespace Quorvane;

/// <summary>Keeps the first object that carries it across scenes, and removes any later one.</summary>
public sealed class DonotDestroyOnLoad : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (App.Find<DonotDestroyOnLoad>() != null)
        {
            Owner.Destroy();
            return;
        }

        App.Register(this);
        Owner.KeepAcrossScenes();
    }
}
