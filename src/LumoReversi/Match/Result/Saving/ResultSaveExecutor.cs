using LumoReversi.Match.Characters;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Progression.Rewards;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Result.Saving;

/// <summary>Saves the outcome of a story or event match: in a fixed order, and whole or not at all.</summary>
public sealed class ResultSaveExecutor(
    StageMaster stageMaster,
    ItemMaster itemMaster,
    RewardRetriever rewardRetriever,
    MatchEarnings earnings,
    CharacterManager characterManager,
    LifeManager lifeManager,
    EventParamHelper eventParamHelper,
    DungeonInventory dungeonInventory,
    StageSession stageSession,
    RaidBossHelper raidBossHelper,
    PlayerCharacterStatus playerCharacterStatus)
{
    private readonly StageUnlockExecutor _stageUnlockExecutor = new(stageMaster);

    private static int EventId => ReversiGameSettings.Instance.EventId;

    private static int CurrentCharacterId => CharacterSaveDataManager.Instance.GetCurrentCharacterId();

    public void Save(GameResult result) => Application.Current.Save.Transact(() =>
    {
        var key = ResultSaveStageLevelKeyFactory.CreateStageLevelKey();
        SaveReward(key, result);
        SaveItemBoardGetItem(result);
        if (result.IsWin())
        {
            SaveStageUnlock(key);
        }

        StageSaveDataManager.Instance.SaveDailyPlayCount(key);
        if (eventParamHelper.IsNeedLife(EventId) && eventParamHelper.GetLifeType(EventId, out var lifeType))
        {
            lifeManager.UseActionPoint(GameConstants.EventLifeConsumeCount, lifeType);
        }

        if (stageSession.IsDungeonMode(key.stageNo, key.level))
        {
            SaveDungeon(key, result);
        }
    });

    public int CalcExp(GameResult result) => earnings.Experience(result);

    public bool AddExpAndCheckLevelUp(int exp)
    {
        var isLevelUp = playerCharacterStatus.IsLevelUp(exp);
        playerCharacterStatus.AddExp(exp);
        return isLevelUp;
    }

    private void SaveReward(StageLevelKey key, GameResult result)
    {
        var reward = rewardRetriever.GetRewardDataOrNothing(key.stageNo, key.level);
        var isFirstWin = result.IsWin() && MatchEarnings.IsFirstClear();
        SaveRewardInternal(RewardAdjuster.AdjustReward(reward, (Difficulty)key.difficulty, result), isFirstWin);
    }

    private void SaveRewardInternal(RewardData reward, bool isFirstWin)
    {
        if (isFirstWin)
        {
            CurrencySaveDataManager.Instance.SaveAddDiamond(reward.first_time_diamond);
        }

        CurrencySaveDataManager.Instance.SaveAddMoney(reward.money);
        if (reward.item_num > 0)
        {
            SaveAddItem(reward.item_id, reward.item_num);
        }
    }

    private void SaveItemBoardGetItem(GameResult result)
    {
        foreach (var (itemId, count) in earnings.BoardItems(result))
        {
            SaveAddItem(itemId, count);
        }
    }

    private void SaveAddItem(int itemId, int count)
    {
        if (itemMaster.FindItemData(itemId) is { } item)
        {
            ItemSaveDataManager.Instance.AddItem(itemId, count, item.type, item.param);
        }
        else
        {
            Log.Error($"itemData is null. item_id:{itemId}");
        }
    }

    private void SaveStageUnlock(StageLevelKey key)
    {
        _stageUnlockExecutor.Unlock(key.stageNo, key.level, (Difficulty)key.difficulty, CurrentCharacterId);
        StageSaveDataManager.Instance.IncrementStageLevelClearCount(key);
        if (stageMaster.FindStageData(key.stageNo, key.level) is { unlock_product_id: not GameConstants.InvalidProductId } stage)
        {
            ProductSaveDataManager.Instance.Unlock(stage.unlock_product_id);
        }
    }

    private void SaveDungeon(StageLevelKey key, GameResult result)
    {
        dungeonInventory.Save();
        if (raidBossHelper.IsRaidBossMode(key.stageNo, key.level, EventId))
        {
            SaveRaidBossOnlySaveData(key, result);
        }
        else if (result.IsWin() && !stageSession.IsLastStage())
        {
            SaveStageProgress(key);
        }
    }

    // Unlike the other event records, a boss's wounds are kept for each character that fights it.
    private void SaveRaidBossOnlySaveData(StageLevelKey key, GameResult result)
    {
        var fighterKey = key with { characterId = raidBossHelper.GetSelectedCharacterIdFromRaidBossMode(EventId) };
        var boss = characterManager.GetCharacter(CharacterManager.EnemyCharacterIndex)!;
        RaidBossSaveDataManager.Instance.SaveBattleData(new(fighterKey, boss.Hp.Value));
        playerCharacterStatus.AddExp(CalcExp(result));
    }

    private void SaveStageProgress(StageLevelKey key)
    {
        var player = characterManager.GetCharacter(CharacterManager.SelfCharacterIndex)!;
        StageProgressSaveDataManager.Instance.SaveStageProgress(new(
            StageProgressSaveDataManager.SaveStatus.Temporary,
            player.Hp.Value,
            player.SkillPoint.Value,
            key.stageNo,
            key.level,
            key.difficulty,
            CurrentCharacterId));
    }
}
