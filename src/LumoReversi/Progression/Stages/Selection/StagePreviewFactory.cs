using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Progression.Characters;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>Sums up levels for their cards.</summary>
public sealed class StagePreviewFactory(CharacterSpriteCache portraits, BoardFilePath boardFilePath, Tutorial tutorial)
{
    /// <summary>Several levels are known by the opponent of the last one.</summary>
    public StagePreview Create(params StageData[] levels)
    {
        var opponentId = tutorial.IsTutorialStage(levels[^1])
            ? tutorial.GetTutorialRivalCharacterId(CharacterSaveDataManager.Instance.GetCurrentCharacterId())
            : levels[^1].character_id;
        return new StagePreview(
            portraits.Load(opponentId),
            CharacterHelper.GetCharacterName(opponentId),
            [.. BoardSizes(levels).Distinct().Order()],
            levels.Any(level => (BattleRule)level.battle_rule == BattleRule.SkillBattle),
            (StageRule)levels.Max(level => level.stage_rule));
    }

    // A missing board is reported when its match starts; it must not take the whole list down.
    private IEnumerable<int> BoardSizes(StageData[] levels) =>
        from level in levels
        let path = boardFilePath.GetFilePath(level.board_id)
        where Assets.LoadText(path) is not null
        select CSVLoader.LoadCSV(path).Count;
}
