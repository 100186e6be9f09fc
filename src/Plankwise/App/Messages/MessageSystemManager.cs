namespace Quorvane;

/// <summary>The message bus, by which screens hear of changes made elsewhere.</summary>
public sealed class MessageSystemManager : Singleton<MessageSystemManager>
{
    private readonly Dictionary<EventMessageType, Action<object?>?> eventHandlers = [];

    /// <summary>A handler that is added twice runs twice.</summary>
    public void AddListener(EventMessageType id, Action<object?> handler) =>
        eventHandlers[id] = eventHandlers.GetValueOrDefault(id) + handler;

    public void RemoveListener(EventMessageType id, Action<object?> handler) =>
        eventHandlers[id] = eventHandlers.GetValueOrDefault(id) - handler;

    /// <summary>Calls the handlers now, oldest first. One that throws is logged and ends the broadcast.</summary>
    public void SendMessage(EventMessageType id, object? payload = null)
    {
        try
        {
            eventHandlers.GetValueOrDefault(id)?.Invoke(payload);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
