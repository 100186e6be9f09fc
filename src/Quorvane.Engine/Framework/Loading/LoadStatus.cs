namespace Quorvane.Engine.Framework;

/// <summary>Why a load failed.</summary>
public enum LoadStatus
{
    NotFound = 1,
    AssetError = 5,
}
