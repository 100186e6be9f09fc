namespace Quorvane.Plankwise.Tools;

/// <summary>The rules that every screen must keep: its texts can be read, and its buttons can be hit.</summary>
public static class Inspection
{
    private const float SmallestText = 22;

    /// <summary>In design pixels; for rounding.</summary>
    private const float Slack = 0.1f;

    /// <summary>Each fault of the screen that is showing, as a sentence.</summary>
    public static IEnumerable<string> FaultsOf(GameDriver game)
    {
        foreach (var label in game.Showing<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 }))
        {
            if (FaultOf(label) is { } fault)
            {
                yield return $"\"{label.Text}\" in {label.Owner} {fault}.";
            }
        }

        foreach (var button in game.Reachable.OfType<Button>())
        {
            if (FaultOf(button) is { } fault)
            {
                yield return $"The button {button.Owner} {fault}.";
            }
        }
    }

    private static string? FaultOf(Label label) => label switch
    {
        { Text: ['#', var first, ..] } when char.IsAsciiLetter(first) => "is a bare text key",
        { HasMissingGlyphs: true } => "has a character that no font has",
        { Overflows: true } => "does not fit its box",
        _ when AtRest(label.FittedFontSize, label.Owner) < SmallestText - Slack => "is too small to read",
        _ => null,
    };

    private static string? FaultOf(Button button)
    {
        var reach = button.Transform.Rect.Grown(button.Reach);
        if (AtRest(Math.Min(reach.Width, reach.Height), button.Owner) < Kit.SmallestTarget - Slack)
        {
            return "is too small to hit";
        }

        var camera = Camera.Main;
        var aboveScreenBottom = (LowestShown(button.Owner) - camera.Position.Y + camera.HalfHeight) / camera.CanvasScale;
        return aboveScreenBottom < Kit.BannerHeight - Slack ? "lies under the banner" : null;
    }

    /// <summary>A length in an object's units as design pixels, leaving out any popping or pulsing.</summary>
    private static float AtRest(float length, SceneObject owner) =>
        owner.SelfAndAncestors().Aggregate(length, (scaled, next) => scaled * next.Transform.RestScale) / Camera.Main.CanvasScale;

    /// <summary>In the world. A list cuts off the rows that hang out of it.</summary>
    private static float LowestShown(SceneObject owner) =>
        owner.SelfAndAncestors().Where(next => next == owner || next.ClipsChildren).Max(next => next.Transform.WorldRect.Min.Y);
}
