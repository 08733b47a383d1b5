/*
 * Prepares the board for a stage by loading its record and working through the record's item
 * entries, which stand either for extra stones or for real items. Initialize first clears the
 * record shared through ReversiGameSettings, and only the Item and Dungeon rules load a new one.
 * ReInitializeItems repeats that work with the stage ID kept from the last such call. Stones go
 * straight onto the live board, while other items go through the random placer.
 */
using LumoReversi.Data.StageParams;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Items;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.StageRules;

/// <summary>Lays a stage's extra stones and its items on a fresh board.</summary>
public sealed class StageRuleManager(
    ItemBoard itemBoard,
    RandomItemPlacer randomItemPlacer,
    StageDataLoader stageDataLoader,
    ItemOnBoardCreator itemOnBoardCreator,
    StageMaster stageMaster)
{
    private int _stageParamID;

    public void Initialize(StageRule stageRule, int stageParamID)
    {
        // The settings outlive the match, and an earlier stage's record would say whether this floor is the last.
        ReversiGameSettings.Instance._StageParam = null;
        switch (stageRule)
        {
            case StageRule.Normal:
                break;
            case StageRule.Item or StageRule.Dungeon:
                _stageParamID = stageParamID;
                InitializeItemRule(stageParamID);
                break;
            default:
                Log.Error($"Invalid stage rule: {stageRule}");
                break;
        }
    }

    /// <summary>
    /// Relies on an earlier Initialize with the Item or Dungeon rule; the Normal rule leaves the
    /// remembered ID as it was.
    /// </summary>
    public void ReInitializeItems() => InitializeItemRule(_stageParamID);

    /// <summary>
    /// An unknown stage or level gives null, which survives the nullable cast and falls back to
    /// Normal.
    /// </summary>
    public StageRule GetStageRule(StageLevelKey stageLevelKey) =>
        (StageRule?)stageMaster.FindStageData(stageLevelKey.stageNo, stageLevelKey.level)?.stage_rule ?? StageRule.Normal;

    private static void PlaceStones(PlayerTurn side, int count)
    {
        var game = ReversiGameManager.instance;
        var searcher = new ReversiBoardSearcher(game.LiveBoard);
        // Stops early when no empty square is found: a count of 4 with 3 squares free lays 3
        // stones.
        for (var placed = 0; placed < count && searcher.TryGetRandomEmpty(out var square); placed++)
        {
            game.LiveBoard.disks[square.x, square.z] = side;
            // The square already holds the stone from the line above, hence overwrite; the other
            // flags keep the placement from turning neighbours or passing the turn.
            game.PlayerAction.ForcePlaceSpecifySide(square.x, square.z, side, turnOver: false, nextTurn: false, overwrite: true);
        }
    }

    private void InitializeItemRule(int stageParamID)
    {
        itemBoard.Init();
        if (!stageDataLoader.Load(stageParamID, out var stageParam))
        {
            Log.Error($"Failed to load stage data: {stageParamID}");
        }
        else if (stageParam.items is not [_, ..])
        {
            Log.Error($"No items found in stage data: {stageParamID}");
        }
        else
        {
            Array.ForEach(stageParam.items, Place);
        }

        // Runs on failure too: a failed load stores null, while a record without items is still
        // kept.
        ReversiGameSettings.Instance._StageParam = stageParam;
        itemOnBoardCreator.Initialize();
    }

    private void Place(Stage.Item entry)
    {
        switch (entry.itemID)
        {
            case Stage.Item.DarkStoneId:
                PlaceStones(PlayerTurn.Dark, entry.itemCount);
                break;
            case Stage.Item.LightStoneId:
                PlaceStones(PlayerTurn.Light, entry.itemCount);
                break;
            default:
                randomItemPlacer.PlaceRandom(entry.itemID, entry.itemCount, ReversiGameManager.instance.LiveBoard.size);
                break;
        }
    }
}
