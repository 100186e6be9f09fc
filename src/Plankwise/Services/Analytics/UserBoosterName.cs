namespace Quorvane;

/// <summary>The two props, named as they are sent.</summary>
public enum UserBoosterName
{
    clear = 0,
    shuffle = 1,
}
