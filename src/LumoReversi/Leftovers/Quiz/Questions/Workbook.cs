using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>Quiz data laid out as named sheets of rows, under the field names that its files use.</summary>
public abstract class Workbook<TRow>
{
    [JsonPropertyName("sheets")]
    public List<Sheet> Sheets { get; init; } = [];

    /// <summary>The first sheet's own rows under that name; a missing sheet raises an error.</summary>
    public List<TRow> RowsOf(string sheetName) => Sheets.First(sheet => sheet.Name == sheetName).List;

    /// <summary>One named list of rows.</summary>
    public sealed class Sheet
    {
        [JsonPropertyName("name")]
        public string Name { get; init; } = "";

        [JsonPropertyName("list")]
        public List<TRow> List { get; init; } = [];
    }
}
