using Autofac;
using LumoReversi.Leftovers.Quiz;
using LumoReversi.Online.Connection;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Progression.Shop.Purchases;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Completion;
using LumoReversi.Services.Ads;
using LumoReversi.Services.Ads.Local;
using LumoReversi.Services.Debugging.Options;
using LumoReversi.UI.Sprites;

namespace LumoReversi.App;

/// <summary>The composition root of the services that live as long as the application.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        BindTables(builder);
        BindApplication(builder);
        BindProgression(builder);
        BindPlatformPorts(builder);
        BindLeftovers(builder);
    }

    private static void BindTables(ContainerBuilder builder)
    {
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
        builder.Single<MasterLoader>();
    }

    private static void BindApplication(ContainerBuilder builder)
    {
        builder.Single<MemoryGameSettings>();
        builder.Single<DebugOptions>();
        builder.Single<SceneLoader>();
        builder.Single<LumoSceneManager>();
        builder.Single<CharacterSprite>();
        builder.Single<CharacterSpriteCache>();
    }

    private static void BindProgression(ContainerBuilder builder)
    {
        builder.Single<LifeManager>();
        builder.Single<StackItem>();
        builder.Single<CharacterInitializer>();
        builder.Single<RosterRepair>();
        builder.Single<StageHelper>();
        builder.Single<StageProgress>();
        builder.Single<StageProgressCache>();
        builder.Single<PlayerCharacterStatus>();
        builder.Single<CharactersFilter>();
        builder.Single<RaidBossHelper>();
        builder.Single<CharacterIdHelper>();
        builder.Single<PastEventItemUsage>();
    }

    private static void BindPlatformPorts(ContainerBuilder builder)
    {
        builder.Single<IAdNetwork, LocalAdNetwork>();

        // A new connection for whoever asks; it is closed with the asker's scene.
        builder.Register<IRelayConnection>(_ => new SocketIOConnection(TimeProvider.System));
    }

    private static void BindLeftovers(ContainerBuilder builder)
    {
        builder.Single<SharedMemory>();
        builder.Single<PathRepository>();
        builder.Single<QuizResultRepository>();
    }
}
