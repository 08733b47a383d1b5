namespace LumoReversi.Leftovers.Aquarium;

/// <summary>One of the player's cats.</summary>
public sealed record CatInfo(string name, int id, string modelName, string textureName, string dateOfBirth);

/// <summary>The player's cats and the counter that gives them their ids.</summary>
public static class CatRecords
{
    private const string RecordType_CatInfoList = "CatInfoList";
    private const string RecordType_IssueCatId = "IssueCatId";

    extension(SaveDataManager saves)
    {
        public List<CatInfo> LoadCatInfoList() => Application.Current.Save.Load<List<CatInfo>>(RecordType_CatInfoList, []);

        public int LoadIssueCatId() => Application.Current.Save.Load(RecordType_IssueCatId, 1);

        /// <summary>Issues the next id.</summary>
        public int SaveIssueCatId()
        {
            var id = saves.LoadIssueCatId() + 1;
            saves.Save(RecordType_IssueCatId, id);
            return id;
        }

        /// <summary>Has no effect: a new player starts without a pet.</summary>
        public void CreateFirstPuppy()
        {
        }
    }
}
