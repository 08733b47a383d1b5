namespace LumoReversi.Leftovers.Aquarium;

/// <summary>A game that was put aside.</summary>
public sealed record SuspendSaveData(
    bool isValid = false,
    bool _isFirstPlay = false,
    int _level = 0,
    bool _playerIsBlack = false,
    bool _isBlackTurn = false);

/// <summary>The one suspended game.</summary>
public static class SuspendRecords
{
    private const string RecordType_SuspendSaveData = "SuspendSaveData";

    private static SuspendSaveData Stored => Application.Current.Save.Load(RecordType_SuspendSaveData, new SuspendSaveData());

    extension(SaveDataManager saves)
    {
        public bool ExistsContinueData() => Stored.isValid;

        /// <summary>Always succeeds: with nothing stored the record is an empty one.</summary>
        public bool LoadContinueData(out SuspendSaveData record)
        {
            record = Stored;
            return true;
        }

        public bool SaveContinueData(SuspendSaveData record)
        {
            saves.Save(RecordType_SuspendSaveData, record);
            return true;
        }

        /// <summary>Replaces the record by an invalid one, and tells whether there was any.</summary>
        public bool DeleteContinueData() =>
            Application.Current.Save.Exists(RecordType_SuspendSaveData) && saves.SaveContinueData(new SuspendSaveData());
    }
}
