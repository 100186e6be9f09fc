/*
 * Checks that the resource adapter can add a scene to the open one and take it away again. The
 * callbacks write notes, whose order is compared after a few steps.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class AdditiveSceneTests : EngineTest
{
    [Fact]
    public void The_adapter_loads_a_scene_beside_the_open_one_and_unloads_it()
    {
        var adapter = Root.Add(new AddressableResourceComponent());
        var key = AssetUtility.GetSceneAsset("Second");
        var callbacks = new LoadSceneCallbacks(
            (_, _, _) => Note("loaded"), (_, status, _, _) => Note($"{status}"), (_, _, _) => Note("loading"));

        adapter.LoadScene("Assets/Second.png", callbacks);
        adapter.LoadScene(key, callbacks);
        Step(4);
        AssertNotes("NotFound loading loaded");
        Assert.NotNull(Scenes.Find("Second"));

        adapter.UnloadScene(key, new UnloadSceneCallbacks((_, _) => Note("unloaded")));
        Step(4);
        AssertNotes("unloaded");
        Assert.Null(Scenes.Find("Second"));
        // Unloading the second scene must leave the first, which holds Root and the adapter,
        // alive.
        Assert.False(Root.IsDestroyed);
    }
}
