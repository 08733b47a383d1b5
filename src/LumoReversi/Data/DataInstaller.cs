/*
 * Registers the master tables, and the MasterLoader beside them, with the Autofac container by
 * their concrete types. The method only fills the builder; it reads no table itself, and the
 * registrations take effect once a container is built from that builder. A new table needs a line
 * of its own here.
 */
using Autofac;

namespace LumoReversi.Data;

/// <summary>Binds the tables, which live as long as the application and are read once.</summary>
public static class DataInstaller
{
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        // The lines register different types, so their order does not matter.
        builder.Single<StageMaster>();
        builder.Single<CharacterMaster>();
        builder.Single<SkillMaster>();
        builder.Single<ScenarioMaster>();
        builder.Single<RewardMaster>();
        builder.Single<BGMMaster>();
        builder.Single<EventMaster>();
        builder.Single<ItemMaster>();
        builder.Single<ShopMaster>();
        builder.Single<StageUnlockMaster>();
        builder.Single<ForceStageUnlockMaster>();
        builder.Single<EventCurrencyMaster>();
        builder.Single<EventDifficultyMaster>();
        builder.Single<StageScenarioMaster>();
        builder.Single<StagePlayLimitMaster>();
        builder.Single<CharacterStatusMaster>();
        builder.Single<EventParamMaster>();
        builder.Single<DungeonMaster>();
        builder.Single<PastEventMaster>();
        builder.Single<StageViewMaster>();
        builder.Single<GameSettingsMaster>();
        builder.Single<LvExpMaster>();
        builder.Single<CharacterLvStatusMaster>();
        builder.Single<RaidBossPlayableMaster>();
        builder.Single<StageStoryMaster>();
        // Registered like the tables, although it is not one.
        builder.Single<MasterLoader>();
    }
}
