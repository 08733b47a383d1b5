namespace LumoReversi.Audio.Music;

/// <summary>The tracks that the player may choose from.</summary>
public sealed class BGMRepository
{
    /// <summary>The owned records in the order they were bought, then the default track.</summary>
    public List<BGMData> GetBGMList()
    {
        ItemSaveDataManager.Instance.LoadItems(out var items);
        var records = items.Where(item => item.type == ItemType.BGM).Select(item => new BGMData(item.param));
        return [.. records, new(GameConstants.DefaultBGMId)];
    }

    /// <summary>One track of the list.</summary>
    public sealed record BGMData(int bgmId);
}
