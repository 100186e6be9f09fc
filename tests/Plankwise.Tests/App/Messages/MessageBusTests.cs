/*
 * Checks how the message bus adds, removes and calls handlers. The payloads that handlers receive
 * are collected in a list, so its contents show who was called and how often.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class MessageBusTests
{
    private const EventMessageType Id = EventMessageType.ClickCell;

    [Fact]
    public void A_handler_runs_once_for_each_time_it_was_added()
    {
        using var game = new BareGame();
        var (bus, heard) = (MessageSystemManager.Instance, new List<object?>());
        // Removing a handler that was not added must do nothing. Each heard.Add makes a new
        // delegate, but delegates with the same target and method are equal, so removal finds it.
        bus.RemoveListener(Id, heard.Add);
        bus.AddListener(Id, heard.Add);
        bus.AddListener(Id, heard.Add);

        // Row 1 is heard twice, row 2 once after one removal, and row 3 not at all.
        for (var row = 1; row <= 3; row++)
        {
            bus.SendMessage(Id, row);
            bus.RemoveListener(Id, heard.Add);
        }

        Assert.Equal([1, 1, 2], heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_ends_only_that_broadcast()
    {
        using var game = new BareGame();
        var (bus, heard) = (MessageSystemManager.Instance, new List<object?>());
        bus.AddListener(Id, payload => ArgumentNullException.ThrowIfNull(payload));
        bus.AddListener(Id, heard.Add);

        // The null payload makes the first handler throw, so the second misses it. Both stay
        // subscribed, and 4 gets through.
        bus.SendMessage(Id);
        bus.SendMessage(Id, 4);

        Assert.Equal([4], heard);
        Assert.Contains(nameof(ArgumentNullException), Assert.Single(game.Host.Log.TakeErrors()));
    }
}
