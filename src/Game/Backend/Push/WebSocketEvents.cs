/*
 * Routes each message that PushSocket dispatches to the handler stored under the message's type
 * name. AddListener wraps a typed callback in a check of the payload, so a record of another class
 * is logged and not passed on. The constructor takes the ServerExceptionResponse entry for itself
 * and republishes it as OnServerException.
 */
namespace Duvo.Game.Backend;

/// <summary>Hands each pushed record to the one handler of its class.</summary>
public sealed class WebSocketEvents
{
    /// <summary>
    /// Keyed by the class name without its namespace, so two classes of the same name would compete
    /// for one entry.
    /// </summary>
    private readonly Dictionary<string, Action<object?>> eventDictionary = [];

    public WebSocketEvents() => AddListener<ServerExceptionResponse>(error => OnServerException?.Invoke(error));

    public event Action<ServerExceptionResponse>? OnServerException;

    /// <exception cref="ArgumentException">The class has a handler already.</exception>
    public void AddListener<T>(Action<T> callback) where T : class => eventDictionary.Add(typeof(T).Name, payload =>
    {
        if (payload is T record)
        {
            callback(record);
        }
        else
        {
            Log.Error($"A message of type {typeof(T).Name} holds no such record.");
        }
    });

    public void RemoveListener<T>() where T : class => eventDictionary.Remove(typeof(T).Name);

    /// <summary>Registers a handler unless the name has one.</summary>
    public void AddEventToDictionary(string name, Action<object?> callback) => eventDictionary.TryAdd(name, callback);

    public void CallEvent(Message messageObject)
    {
        // A dictionary lookup throws on a null key, so a message without a type is looked up as an
        // empty name.
        if (eventDictionary.TryGetValue(messageObject.type ?? "", out var handler))
        {
            handler(messageObject.payload);
        }
        else
        {
            Log.Warning($"No Callback for response of type : {messageObject.type}");
        }
    }
}
