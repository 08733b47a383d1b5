namespace LumoReversi.Online.Connection;

/// <summary>A line to the relay server that keeps itself open. It is used on the main thread and never makes it wait.</summary>
public interface IRelayConnection : IDisposable
{
    /// <summary>Changes in step with the connect and disconnect messages.</summary>
    ConnectionState State { get; }

    /// <summary>The server's events in order of arrival, between frames. Nothing comes once the connection is disposed.</summary>
    Observable<RelayMessage> Messages { get; }

    /// <summary>Starts connecting; the address's path names the namespace.</summary>
    void Open(Uri address);

    /// <summary>Sends an event with its argument, if any, as JSON. While the line is down it waits its turn.</summary>
    void Emit(string eventName, object? argument = null);
}

/// <summary>Where a connection stands.</summary>
public enum ConnectionState
{
    Initial,
    Opening,
    Open,
    Paused,
    Reconnecting,
    Closed,
}
