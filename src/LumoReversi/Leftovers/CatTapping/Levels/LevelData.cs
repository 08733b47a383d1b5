using Autofac;

namespace LumoReversi.Leftovers.CatTapping.Levels;

/// <summary>One level: its grid and its time limit in seconds.</summary>
public sealed record LevelData(int Level, int Row, int Column, float Time, int ThreeStarScore = 0);

/// <summary>All the levels.</summary>
public sealed class LevelDatas
{
    public List<LevelData> _LevelDatas { get; init; } = [];
}

/// <summary>Offers the levels to a scene's services.</summary>
public sealed record LevelDataInstaller(LevelDatas levelDatas)
{
    public void InstallBindings(ContainerBuilder builder) => builder.RegisterInstance(this);
}
