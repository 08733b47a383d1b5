using LumoReversi.Match.Effects;
using LumoReversi.Match.Rules;
using LumoReversi.Online.Relay;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Lays several patterns at once, each indexed by [z, x].</summary>
public sealed class MultiPlaceComboSkill(string path, EffectManager effectManager, MemoryRandom memoryRandom)
    : PatternSkill(SkillBoardFile.ReadCombo(path), effectManager, memoryRandom)
{
    protected override Position ToSquare(int first, int second) => new(second, first);
}
