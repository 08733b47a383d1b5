namespace LumoReversi.Leftovers.CatTapping.Domain;

/// <summary>The grid and the time limit of the level being played.</summary>
public sealed class GameSettings
{
    public int Level { get; set; }

    /// <summary>In seconds.</summary>
    public float MaxTime { get; private set; }

    public int RowNum { get; private set; }

    public int ColumnNum { get; private set; }

    public void Initialize(float maxTime, int rowNum, int columnNum) =>
        (MaxTime, RowNum, ColumnNum) = (maxTime, rowNum, columnNum);
}
