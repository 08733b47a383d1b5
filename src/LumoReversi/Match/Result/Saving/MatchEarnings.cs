using LumoReversi.Match.Characters;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Result.Saving;

/// <summary>What a match has earned; the reward screen and the save both ask here, so they cannot disagree.</summary>
public sealed class MatchEarnings(
    CharacterManager characterManager,
    StageHelper stageHelper,
    BattleExpManager battleExpManager,
    ItemBoardGetItemAdjuster itemAdjuster)
{
    public static bool IsFirstClear() =>
        StageSaveDataManager.Instance.LoadStageLevelClearCount(ResultSaveStageLevelKeyFactory.CreateStageLevelKey()) == 0;

    /// <summary>The items that the player picked up on the board, with the difficulty's and the win's bonus.</summary>
    public IEnumerable<(int ItemId, int Count)> BoardItems(GameResult result)
    {
        var settings = ReversiGameSettings.Instance;
        return characterManager.GetCharacter(CharacterManager.SelfCharacterIndex)!.GetItems().Select(item =>
            (item.Key, itemAdjuster.CalcResultItemNum(settings._Difficulty, item.Value, result.IsWin(), settings.EventId)));
    }

    public int Experience(GameResult result) => battleExpManager.CalcGetExp(
        stageHelper.GetStageData(ReversiGameSettings.Instance)?.character_id ?? GameConstants.CharacterId_Invalid,
        result.IsWin());
}
