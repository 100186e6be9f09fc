/*
 * Fire only queues; OnUpdate later calls the handlers subscribed to the event's Id, then releases
 * the arguments to the ReferencePool, with or without a subscriber.
 */
namespace Quorvane.Engine.Framework;

/// <summary>Queues events and hands them to their subscribers in its next update.</summary>
public sealed class EventPool : Behaviour
{
    private readonly Dictionary<int, EventHandler<PooledEvent>?> handlers = [];
    private readonly Queue<(object Sender, PooledEvent Args)> fired = new();

    public void Subscribe(int id, EventHandler<PooledEvent> handler) => handlers[id] = handlers.GetValueOrDefault(id) + handler;

    public void Unsubscribe(int id, EventHandler<PooledEvent> handler) => handlers[id] = handlers.GetValueOrDefault(id) - handler;

    public void Fire(object sender, PooledEvent args) => fired.Enqueue((sender, args));

    protected override void OnUpdate()
    {
        // The count is taken once, so events that handlers fire meanwhile wait for the next
        // update.
        for (var due = fired.Count; due > 0; due--)
        {
            var (sender, args) = fired.Dequeue();
            handlers.GetValueOrDefault(args.Id)?.Invoke(sender, args);
            ReferencePool.Release(args);
        }
    }
}
