namespace Quorvane.Engine.Sdl;

/// <summary>A renderer whose frames appear in a window.</summary>
internal interface IWindowRenderer : IRenderer, IDisposable
{
    string Name { get; }

    /// <summary>Whether a frame waits for the display's next refresh.</summary>
    void WaitForDisplay(bool waits);
}
