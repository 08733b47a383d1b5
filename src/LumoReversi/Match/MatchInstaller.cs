/*
 * Gathers what the match contributes to the container and the scene. InstallBindings registers
 * services in three groups, for the match itself, the battle and the result, while Templates,
 * VersusMenus and Screens supply objects to build. Some types appear on both sides:
 * OfflineGamePresenter is created in Screens and registered through FromScene, so a change to one
 * list may need the other.
 */
using Autofac;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Computer;
using LumoReversi.Match.Damage;
using LumoReversi.Match.Damage.Popups;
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

namespace LumoReversi.Match;

/// <summary>What the match brings into the home scene: its services, its templates and its screens.</summary>
public static class MatchInstaller
{
    /// <summary>
    /// Maps an asset path to a factory rather than an object, so each lookup can build a fresh
    /// copy; the board needs that, with one ItemOnBoardPresenter per item. The path constant of
    /// FloatingTextEffect leads to an ItemGetTextPresenter.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [Bullet.TemplatePath] = () => new Bullet(),
        [ItemOnBoardPresenter.TemplatePath] = () => new ItemOnBoardPresenter(),
        [FloatingTextEffect.TemplatePath] = () => new ItemGetTextPresenter(),
        [DamageDisplay.TemplatePath] = () => new DamageDisplay(),
        [RecoverDisplay.TemplatePath] = () => new RecoverDisplay(),
        [RecoverSpDisplay.TemplatePath] = () => new RecoverSpDisplay(),
    };

    public static void InstallBindings(ContainerBuilder builder)
    {
        BindMatch(builder);
        BindBattle(builder);
        BindResult(builder);
    }

    /// <summary>The menus of two players on one phone.</summary>
    public static SceneObject[] VersusMenus() =>
    [
        new VSCharacterSelectionPresenter().Hidden(),
        new VSGameSettingsDialogPresenter().Hidden(),
    ];

    /// <summary>
    /// Both start hidden, so nothing of the match is seen until one is shown.
    /// </summary>
    public static SceneObject[] Screens() =>
    [
        new MatchScreen().Hidden(),
        new OfflineGamePresenter().Hidden(),
    ];

    private static void BindMatch(ContainerBuilder builder)
    {
        builder.Single<VSGameSettings>();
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
        builder.Single<UpdateSystemManager>();
        builder.Single<SkillManager>();
        builder.Single<SkillFactory>();
        builder.Single<SkillInitializer>();
        builder.Single<DamageSystem>();
        builder.Single<CharacterShaker>();
        builder.Single<StageRuleManager>();
        builder.Single<StageDataLoader>();
        // The placer, PlayerItemGet and the object creator must work on one shared board; with
        // separate instances, placed items would be neither found nor drawn.
        builder.Single<ItemBoard>();
        builder.Single<RandomItemPlacer>();
        // Shared as well, because StageItemManager subscribes to this instance's pick-ups; another
        // instance would raise them unheard.
        builder.Single<PlayerItemGet>();
        // The creator registers objects here and StageItemManager has them removed by square, so
        // both need the same dictionary.
        builder.Single<ItemOnBoardManager>();
        builder.Single<ItemOnBoardCreator>();
        builder.FromScene<SkillUIPresenter>();
        builder.FromScene<EffectManager>();
        builder.FromScene<BulletManager>();
        builder.FromScene<FloatingTextEffect>();
    }

    private static void BindResult(ContainerBuilder builder)
    {
        builder.Single<ItemBoardGetItemAdjuster>();
        builder.Single<MatchEarnings>();
        builder.Single<ResultSaveExecutor>();
        builder.Single<ResultRewardTransition>();
        builder.Single<DungeonClearEvaluator>();
        builder.FromScene<ResultMenuPresenter>();
    }
}
