namespace Quorvane;

/// <summary>The moment at which an ad was shown, named as it is sent.</summary>
public enum PlaceType
{
    level_fail = 0,
    resume = 1,
    restart = 2,
    free_gift = 3,
    level_win = 4,
}
