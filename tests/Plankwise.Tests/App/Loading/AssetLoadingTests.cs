/*
 * Checks two ways to load assets: directly through AddressableManager, and through the adapter
 * that answers by callback. The adapter tests collect the answers in heard and compare them in
 * order. Queued loads need a frame to pass, while refusals and binary reads answer within the
 * call.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class AssetLoadingTests
{
    /// <summary>
    /// Has the form of a valid key but no asset behind it, unlike "Guide", which is refused for its
    /// form.
    /// </summary>
    private const string Nothing = "Assets/GameMain/nothing.bytes";

    private static readonly string Coin = AssetUtility.GetTextureAsset("Coin", "png");
    private static readonly string Guides = AssetUtility.GetDataTableAsset("Guide", fromBytes: true);

    private readonly List<string> heard = [];

    [Fact]
    public void A_key_gives_the_same_asset_until_it_is_released_and_an_unknown_key_gives_none()
    {
        using var game = new BareGame();
        var coin = AddressableManager.LoadSys<Sprite>(Coin);

        // Cutting the key at its last slash gives the folder, and loading that must hand out the
        // sprite already loaded.
        Assert.Contains(coin, AddressableManager.LoadAssets<Sprite>(Coin[..Coin.LastIndexOf('/')]));
        AddressableManager.ReleaseAsset(coin);
        Assert.NotSame(coin, AddressableManager.LoadSys<Sprite>(Coin));

        Assert.Null(AddressableManager.LoadSys<TextAsset>(Nothing));
        Assert.Contains(Nothing, Assert.Single(game.Host.Log.TakeErrors()));
    }

    [Fact]
    public void The_adapter_serves_one_load_a_frame_in_order_and_refuses_bad_keys_at_once()
    {
        using var game = new BareGame();
        var adapter = game.Spawn(new AddressableResourceComponent());
        var callbacks = new LoadCallbacks<object>((_, asset, _, _) => heard.Add(asset.GetType().Name), HearFailure);

        // A load with no callbacks must do no harm and must not delay the first answer below.
        adapter.LoadAsset(Coin, callbacks: null);
        foreach (var key in (string[])[Guides, "", Nothing, "Guide", Coin])
        {
            adapter.LoadAsset(key, callbacks);
        }
        // The empty key and "Guide" are answered before any frame has run; the other three wait
        // their turn.
        AssertHeard("NotFound Asset name is invalid.", "NotFound Asset name 'Guide' is invalid.");

        foreach (var next in (string[])["TextAsset", "AssetError Can not load this asset from asset database.", "Sprite"])
        {
            game.Wait();
            AssertHeard(next);
        }
        Assert.Equal((true, false), (adapter.HasCachedAsset(Guides), adapter.HasCachedAsset(Nothing)));
        // The one error belongs to the load that failed in the queue, so refusing a malformed key
        // logs none.
        Assert.Single(game.Host.Log.TakeErrors());
    }

    [Fact]
    public void The_adapter_reads_binary_files_at_once()
    {
        using var game = new BareGame();
        var adapter = game.Spawn(new AddressableResourceComponent());
        var callbacks = new LoadCallbacks<byte[]>(
            (_, bytes, _, _) => heard.Add($"{bytes.Length}"), (_, status, _, _) => heard.Add($"{status}"));

        adapter.LoadBinary(Guides, callbacks);
        adapter.LoadBinary(Nothing, callbacks);
        adapter.LoadBinary("Guide", callbacks);

        AssertHeard($"{adapter.GetBinaryLength(Guides)}", "AssetError", "NotFound");
    }

    private void HearFailure(string? key, LoadStatus status, string message, object? userData) =>
        heard.Add($"{status} {message}");

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        // Clearing lets the next call compare just what has been heard since this one.
        heard.Clear();
    }
}
