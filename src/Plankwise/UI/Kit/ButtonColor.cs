namespace Quorvane;

/// <summary>Green is for a screen's main action, red for what can't be undone, grey for what is locked.</summary>
public enum ButtonColor
{
    Green,
    Amber,
    Blue,
    Red,
    Grey,
    Wood,
}
