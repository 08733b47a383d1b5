namespace LumoReversi.Data.Save;

/// <summary>
/// The type of every value that the game reads from the preferences, by its key. Preferences that hold another type
/// under one of them are damaged, and their last good copy is used in their place, as for the save.
/// </summary>
public static class PreferencesSchema
{
    public static StoreSchema Keys { get; } = new StoreSchema()
        .Key<float>("RecordType_BGMVolume", "RecordType_SEVolume")
        .Key<int>("LaunchCountForReview", "ReviewCompletedKey", "HouseAd_LaunchAppKey", "CoinAmount")
        .Key<string>("HouseAd_BeforeDisplayTimerKey", "NotPlayingGameTime");
}
