using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping.Levels;

/// <summary>Sets the game up for a level.</summary>
public sealed class Stage(GameSettings gameSettings, LevelDataInstaller levelDataInstaller)
{
    /// <summary>The width that the columns of buttons share.</summary>
    public const int BaseButtonSize = 360;

    private List<LevelData> Levels => levelDataInstaller.levelDatas._LevelDatas;

    /// <summary>An unknown level changes nothing.</summary>
    public void Create(int level)
    {
        if (Levels.Find(candidate => candidate.Level == level) is not { } data)
        {
            return;
        }

        Log.Info($"Stage.Create row={data.Row}, column={data.Column}");
        NekoButton.Size = data.Column == 0 ? 0 : BaseButtonSize / data.Column;
        gameSettings.Initialize(data.Time, data.Row, data.Column);
    }

    public int GetStageCount() => Levels.Count;
}
