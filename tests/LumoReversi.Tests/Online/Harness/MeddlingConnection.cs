using System.Text.Json;
using System.Text.Json.Serialization;
using LumoReversi.Online.Connection;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>The line of a game that cheats: it changes what the game sends, and sends whatever the test likes.</summary>
public sealed class MeddlingConnection(IRelayConnection line) : IRelayConnection
{
    /// <summary>Turns the argument of each event that the game sends into the one that goes out.</summary>
    public Func<string, object?, object?> Rewrite { get; set; } = (_, argument) => argument;

    public ConnectionState State => line.State;

    public Observable<RelayMessage> Messages => line.Messages;

    public void Open(Uri address) => line.Open(address);

    public void Emit(string eventName, object? argument = null) => line.Emit(eventName, Rewrite(eventName, argument));

    /// <summary>Sends the argument's JSON as it stands, even where no serializer would write it so.</summary>
    public void EmitJson(string eventName, string argumentJson) => line.Emit(eventName, new RawJson(argumentJson));

    public void Dispose() => line.Dispose();

    [JsonConverter(typeof(RawJsonWriter))]
    private sealed record RawJson(string Json);

    private sealed class RawJsonWriter : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Json, skipInputValidation: true);
    }
}
