namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>Set before the destruction hooks run; <see cref="IsDestroyed"/> follows once the whole tree's have.</summary>
    private bool isEnding;

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => App.Current.Stage.Doom(this);

    /// <summary>Counts game time, whether or not the object is active, and whatever becomes of its tweens.</summary>
    public void DestroyAfter(float seconds) => Tween.Delay(this, seconds).Then(Destroy).SurvivesSweeps = true;

    internal void DestroyNow()
    {
        Active = false;
        List<SceneObject> ended = [];
        RunDestructionHooks(ended);
        if (ended.Count > 0)
        {
            Siblings?.Remove(this);
            Parent = null;
            ended.ForEach(sceneObject => (sceneObject.IsDestroyed, sceneObject.IsOnStage) = (true, false));
        }
    }

    private void RunDestructionHooks(List<SceneObject> ended)
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        ended.Add(this);
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].Destroy();
        }

        // A hook may rescue a child by moving it elsewhere, as when it goes back to a pool.
        foreach (var child in children.ToArray().Where(child => child.Parent == this))
        {
            child.RunDestructionHooks(ended);
        }
    }
}
