namespace Quorvane.Engine;

/// <summary>Can be typed into. It loses the keyboard to a press elsewhere, and to the back key, which does no more.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);

    void OnComposition(string text);

    void OnKeyboardLost();
}
