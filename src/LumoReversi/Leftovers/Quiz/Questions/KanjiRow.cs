using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>A kanji and the group that it is taught in.</summary>
public sealed record KanjiRow([property: JsonPropertyName("groupId")] int GroupId, [property: JsonPropertyName("kanji")] string Kanji);

/// <summary>A list of kanji to ask about.</summary>
public sealed class Entity_Kanji
{
    [JsonPropertyName("param")]
    public List<KanjiRow> Param { get; init; } = [];
}

/// <summary>The list of all kanji.</summary>
public sealed class Entity_KanjiMaster
{
    [JsonPropertyName("param")]
    public List<KanjiRow> Param { get; init; } = [];
}
