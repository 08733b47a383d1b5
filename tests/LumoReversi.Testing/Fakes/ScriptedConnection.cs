using System.Text.Json;
using Autofac;
using LumoReversi.Online.Connection;

namespace LumoReversi.Testing.Fakes;

/// <summary>A connection whose server is the test itself, for what the real relay would never send.</summary>
public sealed class ScriptedConnection : IRelayConnection
{
    private readonly Subject<RelayMessage> _messages = new();

    public ConnectionState State { get; set; }

    public Observable<RelayMessage> Messages => _messages;

    public List<Uri> Opened { get; } = [];

    /// <summary>Each event as its name, followed by its argument's JSON.</summary>
    public List<string> Sent { get; } = [];

    public void Bind(ContainerBuilder builder) => builder.RegisterInstance<IRelayConnection>(this);

    public void Open(Uri address)
    {
        Opened.Add(address);
        State = ConnectionState.Open;
    }

    public void Emit(string eventName, object? argument = null) =>
        Sent.Add(argument is null ? eventName : $"{eventName} {Json.Write(argument)}");

    public void Receive(string eventName, object? argument) =>
        _messages.OnNext(new RelayMessage(eventName, JsonSerializer.SerializeToElement(argument)));

    public void ReceiveRecord(string eventName, object record) => Receive(eventName, Json.Write(record));

    /// <summary>For arguments that no serializer would write, such as half a surrogate pair.</summary>
    public void ReceiveJson(string eventName, string argumentJson) =>
        _messages.OnNext(new RelayMessage(eventName, JsonElement.Parse(argumentJson)));

    public void Dispose() => State = ConnectionState.Closed;
}
