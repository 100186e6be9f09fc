/*
 * Carries one input from InputQueue to InputRouter; Kind tells which of the other values count,
 * and the rest keep their defaults.
 */
namespace Quorvane.Engine;

/// <summary>One thing that the player did.</summary>
internal readonly record struct InputEvent(
    InputEvent.Kinds Kind, Vector2 Pixel = default, float Notches = 0, Key Key = default, string Text = "")
{
    public enum Kinds
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Text,
        Composition,
    }
}
