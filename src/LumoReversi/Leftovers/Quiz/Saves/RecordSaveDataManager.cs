using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Saves;

/// <summary>Keeps the records of finished typing runs, oldest first.</summary>
public sealed class RecordSaveDataManager : SceneSingleton<RecordSaveDataManager>
{
    private const string RecordType_Records = "Records";

    private readonly SavedList<Record> _records = new(RecordType_Records);

    public void SaveRecord(Record record) => _records.Append(record);

    public void LoadRecord(out List<Record> records) => records = _records.Load();

    /// <summary>How many characters were typed in a run of the given length.</summary>
    public sealed record Record(
        [property: JsonPropertyName("timeUnitSec")] float TimeUnitSec,
        [property: JsonPropertyName("inputCharacterCount")] int InputCharacterCount);
}
