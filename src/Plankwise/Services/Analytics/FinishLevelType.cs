namespace Quorvane;

/// <summary>How a game ended, named as it is sent.</summary>
public enum FinishLevelType
{
    win = 0,
    fail = 1,
    quit = 2,
}
