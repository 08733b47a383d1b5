using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.QuizSaves;

/// <summary>Keeps the records of finished typing runs, oldest first.</summary>
public sealed class RecordSaveDataManager : SceneSingleton<RecordSaveDataManager>
{
    private const string RecordType_Records = "Records";

    public void SaveRecord(Record record)
    {
        LoadRecord(out var records);
        records.Add(record);
        Application.Current.Save.Save(RecordType_Records, records);
    }

    public void LoadRecord(out List<Record> records) => records = Application.Current.Save.Load<List<Record>>(RecordType_Records, []);

    /// <summary>How many characters were typed in a run of the given length.</summary>
    public sealed record Record(
        [property: JsonPropertyName("timeUnitSec")] float TimeUnitSec,
        [property: JsonPropertyName("inputCharacterCount")] int InputCharacterCount);
}
