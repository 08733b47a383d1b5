using Autofac;
using LumoReversi.Audio.Music;
using LumoReversi.Home.Title;
using LumoReversi.Leftovers.Cards;
using LumoReversi.Leftovers.Cards.Bouzu;
using LumoReversi.Leftovers.Cards.Memory;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Computer;
using LumoReversi.Match.Damage;
using LumoReversi.Match.Damage.Shakes;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Items;
using LumoReversi.Match.Result;
using LumoReversi.Match.Result.Menu;
using LumoReversi.Match.Result.Saving;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Match.StageRules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Notices;
using LumoReversi.Online.Rating;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.Progression.Equipment;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Rewards;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.Services.Debugging;

namespace LumoReversi.App.Home;

/// <summary>The composition root of the home scene; every reload of the scene makes these services anew.</summary>
public static class GameSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        TitleSceneInstaller.InstallBindings(builder);
        NetworkConfigInstaller.InstallBindings(builder);
        BindHome(builder);
        BindMatch(builder);
        BindBattle(builder);
        BindResult(builder);
        BindStages(builder);
        BindEvents(builder);
        BindOnline(builder);
        BindDebugging(builder);
        BindLeftovers(builder);
    }

    private static void BindHome(ContainerBuilder builder)
    {
        builder.Single<DailyBonus>();
        builder.Single<GameModeInitializer>();
        builder.Single<UpdateSystemManager>();
    }

    private static void BindMatch(ContainerBuilder builder)
    {
        builder.Single<VSGameSettings>();
        builder.Single<BGMPlayer>();
        builder.Single<BoardFilePath>();
        builder.Single<CharacterManager>();
        builder.Single<GameSetChecker>();
        builder.Single<ReversiGameResult>();
        builder.Single<GameInputChecker>();
        builder.Single<PlayerAction>();
        builder.Single<NormalAI>();
        builder.Single<AIFactory>();
        builder.Single<BoardRecreator>();
        builder.Single<GameSceneInitializer>();
        builder.FromScene<OfflineGamePresenter>();
        builder.FromScene<BoardView>();
    }

    private static void BindBattle(ContainerBuilder builder)
    {
        builder.Single<SkillManager>();
        builder.Single<SkillFactory>();
        builder.Single<SkillInitializer>();
        builder.Single<DamageSystem>();
        builder.Single<CharacterShaker>();
        builder.Single<EquipmentOperation>();
        builder.Single<EquipmentEffectApplier>();
        builder.Single<StageRuleManager>();
        builder.Single<StageDataLoader>();
        builder.Single<ItemBoard>();
        builder.Single<RandomItemPlacer>();
        builder.Single<PlayerItemGet>();
        builder.Single<ItemOnBoardManager>();
        builder.Single<ItemOnBoardCreator>();
        builder.FromScene<SkillUIPresenter>();
        builder.FromScene<EffectManager>();
        builder.FromScene<BulletManager>();
        builder.FromScene<FloatingTextEffect>();
    }

    private static void BindResult(ContainerBuilder builder)
    {
        builder.Single<BattleExpManager>();
        builder.Single<RewardRetriever>();
        builder.Single<ItemBoardGetItemAdjuster>();
        builder.Single<MatchEarnings>();
        builder.Single<ResultSaveExecutor>();
        builder.Single<ResultRewardTransition>();
        builder.Single<DungeonClearEvaluator>();
        builder.Single<DungeonInfoProvider>();
        builder.FromScene<RewardPresenter>();
        builder.FromScene<ResultMenuPresenter>();
    }

    private static void BindStages(ContainerBuilder builder)
    {
        builder.Single<Tutorial>();
        builder.Single<StageSession>();
        builder.Single<StageNameFactory>();
        builder.Single<StagePreviewFactory>();
        builder.Single<GameTransition>();
        builder.Single<StageSelectionTransition>();
        builder.Transient<DailyPlayLimit>();
        builder.FromScene<DifficultySelectionTransitioner>();
        builder.FromScene<StageSelectionWindowPresenter>();
    }

    private static void BindEvents(ContainerBuilder builder)
    {
        builder.Single<EventParamHelper>();
        builder.Single<DungeonInventory>();
        builder.Single<DungeonSaveDeleter>();
        builder.Single<DungeonItemUser>();
        builder.Single<EventNavigatorTransition>();
        builder.Single<EventSelectionPastEventUsaCase>();
    }

    private static void BindOnline(ContainerBuilder builder)
    {
        builder.Single<TestClient>();
        builder.Single<MemoryClient>();
        builder.Single<ReversiClient>();
        builder.Single<SevensClient>();
        builder.Single<GorvoReversiClient>();
        builder.Single<LumoReversiClient>();
        builder.Single<ErrorHandling>();
        builder.Single<OnlineGameSettings>();
        builder.Single<OnlineCharacters>();
        builder.Single<MemoryNetworkSettings>();
        builder.Single<MemoryRandom>();
        builder.Single<LumoReversiProtocolHandler>();
        builder.Single<CalcMemoryResult>();
        builder.Single<MemoryOnlineSaveExecutor>();
    }

    private static void BindDebugging(ContainerBuilder builder)
    {
        builder.Single<DebugContainer>();
        builder.FromScene<DebugGamePresenter>();
    }

    private static void BindLeftovers(ContainerBuilder builder)
    {
        builder.Single<MemoryCardEventCommand>();
        builder.Single<CardFactory>();
        builder.Single<UIManager>();
    }
}
