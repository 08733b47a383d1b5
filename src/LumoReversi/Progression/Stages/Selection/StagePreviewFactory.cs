using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Progression.Characters;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>Sums up levels for their cards.</summary>
public sealed class StagePreviewFactory(CharacterSpriteCache portraits, BoardFilePath boardFilePath, Tutorial tutorial)
{
    /// <summary>Several levels show the face of the last one's opponent and name every opponent, in the order met.</summary>
    public StagePreview Create(params StageData[] levels)
    {
        var opponents = levels.Select(OpponentOf).Distinct().ToList();
        return new StagePreview(
            portraits.Load(opponents[^1]),
            string.Join(Translations.Get("key_StageOpponentSeparator"), opponents.Select(CharacterHelper.GetCharacterName)),
            [.. BoardSizes(levels).Distinct().Order()],
            levels.Any(level => (BattleRule)level.battle_rule == BattleRule.SkillBattle),
            SharedRule(levels))
        {
            HasClassic = levels.Any(level => (BattleRule)level.battle_rule != BattleRule.SkillBattle),
        };
    }

    // A stage's card names items or an HP fight only when every one of its levels has them; each level's card says so of
    // its own.
    private static StageRule SharedRule(StageData[] levels) =>
        levels.Select(level => (StageRule)level.stage_rule).Distinct().ToList() is [var rule] ? rule : StageRule.Normal;

    private int OpponentOf(StageData level) => tutorial.IsTutorialStage(level)
        ? tutorial.GetTutorialRivalCharacterId(CharacterSaveDataManager.Instance.GetCurrentCharacterId())
        : level.character_id;

    // A missing board is reported when its match starts; it must not take the whole list down.
    private IEnumerable<int> BoardSizes(StageData[] levels) =>
        from level in levels
        let path = boardFilePath.GetFilePath(level.board_id)
        where Assets.LoadText(path) is not null
        select CSVLoader.LoadCSV(path).Count;
}
