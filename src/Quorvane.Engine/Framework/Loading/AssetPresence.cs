namespace Quorvane.Engine.Framework;

/// <summary>Where a resource manager has an asset.</summary>
public enum AssetPresence
{
    NotThere,
    NotReady,
    AssetOnDisk,
    AssetInFileSystem,
    BinaryOnDisk,
    BinaryInFileSystem,
}
