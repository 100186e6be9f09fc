namespace Quorvane.Engine;

/// <summary>What the player did since the last frame. There is one pointer; its places are window pixels.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void PointerDown(Vector2 pixel) => Events.Enqueue(new(InputEvent.Kinds.Down, pixel));

    public void PointerMove(Vector2 pixel) => Events.Enqueue(new(InputEvent.Kinds.Move, pixel));

    public void PointerUp(Vector2 pixel) => Events.Enqueue(new(InputEvent.Kinds.Up, pixel));

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(Vector2 pixel, float notches) => Events.Enqueue(new(InputEvent.Kinds.Wheel, pixel, notches));

    public void KeyDown(Key key) => Events.Enqueue(new(InputEvent.Kinds.Key, Key: key));

    public void Text(string text) => Events.Enqueue(new(InputEvent.Kinds.Text, Text: text));

    /// <summary>The text that an input method is still composing; empty when it gives up.</summary>
    public void Composition(string text) => Events.Enqueue(new(InputEvent.Kinds.Composition, Text: text));
}
