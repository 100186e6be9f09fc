namespace Quorvane;

/// <summary>What a rewarded video is watched for. The names are also the ad service's placements.</summary>
public enum WatchAdsType
{
    none = 0,
    ShopCoin = 1,
    FreeGift = 2,
    LevelLose = 3,
    ClassicLose = 4,
}
