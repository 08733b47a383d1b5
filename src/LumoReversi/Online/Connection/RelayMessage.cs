using System.Globalization;
using System.Text.Json;

namespace LumoReversi.Online.Connection;

/// <summary>One event from the relay server, with its argument if it had one.</summary>
public sealed record RelayMessage(string Name, JsonElement Argument = default)
{
    /// <summary>Raised by the connection itself; the argument is the connection id.</summary>
    public const string Connect = "connect";

    /// <summary>Raised by the connection itself when an open line is lost.</summary>
    public const string Disconnect = "disconnect";

    public string? Text => Argument.ValueKind == JsonValueKind.String ? Argument.GetString() : null;

    /// <summary>A JSON number or a string of digits; null for anything else.</summary>
    public int? ReadInteger() =>
        int.TryParse(Text ?? Argument.ToString(), CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A record travels as JSON text inside a string; null for anything else.</summary>
    public T? ReadRecord<T>()
        where T : class
    {
        try
        {
            return Text is { } text ? Json.Read<T>(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
