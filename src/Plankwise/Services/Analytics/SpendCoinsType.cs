namespace Quorvane;

/// <summary>What coins were spent on, named as it is sent.</summary>
public enum SpendCoinsType
{
    level_remove_row = 0,
    level_refresh = 1,
    fail_refresh = 2,
}
