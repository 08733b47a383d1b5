namespace LumoReversi.Data.Master.Goods;

/// <summary>The music tracks.</summary>
public sealed class BGMMaster() : MasterBase<BGMData>("Master/bgm_master")
{
    public BGMData? FindBGMData(int bgmID) => Find(row => row.bgm_id == bgmID);
}

/// <summary>One track.</summary>
public sealed class BGMData
{
    public int bgm_id;

    /// <summary>The name of the audio clip.</summary>
    public string file_name = "";

    public string detail = "";
    public string name = "";

    /// <summary>A localisation term.</summary>
    public string arranger = "";
}
