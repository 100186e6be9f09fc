namespace Quorvane.Plankwise.Tests;

/// <summary>An empty app with one canvas, on which a design pixel is a pixel.</summary>
internal sealed class TextStage : IDisposable
{
    private readonly SceneObject canvas = new("Canvas");

    public TextStage(ITypesetter? typesetter = null)
    {
        var host = Host.Build() with { Typesetter = typesetter ?? Bars };
        App = new App(host, PlankwiseGame.Definition with { Backdrop = null }, 720, 1280);
        canvas.Add(new Canvas());
        canvas.KeepAcrossScenes();
    }

    public HeadlessHost Host { get; } = new();

    public BarTypesetter Bars { get; } = new();

    public App App { get; }

    public SceneObject Box(float width, float height) => canvas.Child("Box").Sized(width, height);

    public void Step() => App.Frame(GameDriver.FrameSeconds, draw: false);

    /// <summary>The corners of every quad but the backdrop, from back to front.</summary>
    public Vertex[][] Paint()
    {
        App.Painter.Paint();
        return [.. App.Painter.DrawList.Vertices.ToArray().Chunk(4).Skip(1)];
    }

    /// <summary>What the bars spell, from left to right, with "|" between the lines.</summary>
    public string Read() => string.Join('|', Paint()
        .GroupBy(quad => MathF.Round(quad[Quad.BottomLeft].Position.Y))
        .OrderBy(line => line.Key)
        .Select(line => string.Concat(line
            .OrderBy(quad => quad[Quad.TopLeft].Position.X)
            .Select(quad => Bars.CharacterOf(line.Key - quad[Quad.TopLeft].Position.Y)))));

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Log.TakeErrors());
    }
}
