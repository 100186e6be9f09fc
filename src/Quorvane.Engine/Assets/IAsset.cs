namespace Quorvane.Engine;

/// <summary>A kind of thing that can be loaded by key.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>What a resource path of this kind lacks to be a key.</summary>
    static abstract string Extension { get; }

    /// <summary>Reads the asset anew. Game code goes through <see cref="Assets"/>, which keeps what it has loaded.</summary>
    /// <exception cref="AssetException">It is missing or damaged.</exception>
    static abstract TSelf Load(string key);
}
