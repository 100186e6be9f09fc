/*
 * Exercises scene singletons, the keep-alive object and state held in statics, each test on a
 * `BareGame` of its own. Objects are spawned or asked for, `Wait` lets the game run on, and only
 * then are their flags read. The nested `Service` counts its `Init` calls, which tells the object
 * in charge from a duplicate.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_singleton_is_made_on_demand_outlives_duplicates_and_is_made_again_once_destroyed()
    {
        using var game = new BareGame();
        var first = Service.Instance;
        var duplicate = game.Spawn(new Service());
        game.Wait();

        Assert.Equal(nameof(Service), first.Owner.Name);
        Assert.Same(first, Service.Instance);
        // The duplicate is destroyed without its `Init` having run, so set-up done there happens
        // once.
        Assert.Equal((1, 0, true), (first.Inits, duplicate.Inits, duplicate.IsDestroyed));

        first.Owner.Destroy();
        game.Wait();
        Assert.NotSame(first, Service.Instance);

        App.Current.Quit();
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void Only_the_first_keep_alive_object_stays()
    {
        using var game = new BareGame();
        var (first, second) = (game.Spawn(new DonotDestroyOnLoad()), game.Spawn(new DonotDestroyOnLoad()));
        game.Wait();

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void A_new_run_inherits_nothing_from_the_last()
    {
        using var game = new BareGame();
        var heard = game.Overhear(EventMessageType.CostCoins);
        (GlobalVariables.GameType, LogManager.Enabled) = (GameType.Tournament, false);

        // The message goes out after the launch, so a listener surviving from the earlier run
        // would leave an entry in `heard`.
        game.Launch();
        MessageSystemManager.Instance.SendMessage(EventMessageType.CostCoins);

        Assert.Empty(heard);
        Assert.Equal((GameType.Level, true), (GlobalVariables.GameType, LogManager.Enabled));
    }

    private sealed class Service : MonoSingleton<Service>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
