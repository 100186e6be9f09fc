namespace Quorvane.Engine;

/// <summary>Something that can be typed into. It loses the keyboard to a press elsewhere and to the back key.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);

    void OnComposition(string text);

    void OnKeyboardLost();
}
