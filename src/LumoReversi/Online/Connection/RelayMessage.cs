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

    /// <summary>The argument when it is a string that .NET can hold; null for anything else.</summary>
    public string? Text
    {
        get
        {
            try
            {
                return Argument.ValueKind == JsonValueKind.String ? Argument.GetString() : null;
            }
            catch (InvalidOperationException)
            {
                // JSON may escape half a surrogate pair, which no string of ours can hold.
                return null;
            }
        }
    }

    /// <summary>A JSON number or a string of digits; null for anything else.</summary>
    public int? ReadInteger() => Argument.ValueKind switch
    {
        JsonValueKind.Number => Argument.TryGetInt32(out var value) ? value : null,
        JsonValueKind.String => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : null,
        _ => null,
    };

    /// <summary>A record travels as JSON text inside a string; null for anything else.</summary>
    public T? ReadRecord<T>()
        where T : class
    {
        try
        {
            return Text is { } text ? Json.Read<T>(text) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
