using System.Text.Json;
using System.Text.Json.Serialization;
using LumoReversi.Online.Rating;

namespace LumoReversi.Online.Clients;

/// <summary>Keeps a rating that is no finite number from costing the move that it travels with.</summary>
internal sealed class RatingConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var rating) ? rating : float.NaN;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(EloRating.FiniteOrInitial(value));
}
