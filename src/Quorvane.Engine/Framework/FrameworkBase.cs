namespace Quorvane.Engine.Framework;

/// <summary>The settings of the framework's root object, and the resource manager that its components load through.</summary>
public sealed class FrameworkBase(int frameRate) : Behaviour
{
    public IResourceManager? ResourceManager { get; set; }

    protected override void OnCreate() => App.Current.TargetFrameRate = frameRate;
}
