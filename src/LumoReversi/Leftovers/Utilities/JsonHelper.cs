using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Utilities;

/// <summary>Reads a bare JSON array of plain records.</summary>
public static class JsonHelper
{
    /// <summary>Text that is not an array raises <see cref="JsonException"/>.</summary>
    public static List<T> ListFromJson<T>(string json) =>
        [.. Json.Read<Wrapper<T>>($"{{ \"list\": {json}}}")?.List ?? throw new JsonException("The text is not a JSON array.")];

    private sealed record Wrapper<T>([property: JsonPropertyName("list")] T[]? List);
}
