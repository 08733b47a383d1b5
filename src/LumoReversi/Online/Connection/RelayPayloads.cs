/*
 * Splits the connection's one stream of messages into handlers by event name, and sends records as
 * JSON text. OnInteger and OnRecord each give OnRead a reader; it subscribes through On and calls
 * the handler only if the reader returned a value.
 */
namespace LumoReversi.Online.Connection;

/// <summary>Sends and handles events by their payload form. A payload that cannot be read is logged and dropped.</summary>
public static class RelayPayloads
{
    public static void EmitRecord<T>(this IRelayConnection connection, string eventName, T record) =>
        connection.Emit(eventName, Json.Write(record));

    /// <summary>
    /// The subscription is not handed back, so a caller cannot end it by itself.
    /// </summary>
    public static void On(this IRelayConnection connection, string eventName, Action<RelayMessage> handler) =>
        connection.Messages.Where(message => message.Name == eventName).Subscribe(handler);

    /// <summary>For events that are worth a line in the log.</summary>
    public static void LogOn(this IRelayConnection connection, string eventName, string? line = null) =>
        connection.On(eventName, _ => Log.Info(line ?? eventName));

    /// <summary>
    /// OnRead's type argument is int? here, and its null check has passed before value!.Value runs.
    /// Both the number 12 and the string "12" arrive as 12.
    /// </summary>
    public static void OnInteger(this IRelayConnection connection, string eventName, Action<int> handler) =>
        connection.OnRead(eventName, message => message.ReadInteger(), value => handler(value!.Value));

    public static void OnRecord<T>(this IRelayConnection connection, string eventName, Action<T> handler)
        where T : class => connection.OnRead(eventName, message => message.ReadRecord<T>(), handler);

    private static void OnRead<T>(
        this IRelayConnection connection, string name, Func<RelayMessage, T?> read, Action<T> handler) =>
        connection.On(name, message =>
        {
            if (read(message) is { } payload)
            {
                handler(payload);
            }
            else
            {
                Log.Warning($"Dropped {name}: its payload cannot be read.");
            }
        });
}
