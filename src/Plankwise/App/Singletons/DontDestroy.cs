namespace Quorvane.Kilnworks.Libs.Common;

/// <summary>Keeps its object across scenes, from its first frame on.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();
}
