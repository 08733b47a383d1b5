/*
 * Gathers what the progression code gives to the rest of the game: factories for list cells,
 * registrations for the container, and the screens to place in each scene. Registrations come in
 * two sets, one for the whole application and one for the home scene. The screen methods only
 * construct objects, most of them hidden, and a new set on each call. Screens such as
 * EventSelectionPresenter and LifeUIPresenter then receive the registered services by injection.
 */
using Autofac;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Characters.FirstChoice;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.Progression.Equipment;
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Progression.Rewards;
using LumoReversi.Progression.Shop.Products;
using LumoReversi.Progression.Shop.Purchases;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Completion;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.Progression.Story;
using LumoReversi.Progression.Story.Tutorials;
using LumoReversi.Progression.Story.Viewer;

namespace LumoReversi.Progression;

/// <summary>What the story, the events and the characters bring into the game: services, templates and screens.</summary>
public static class ProgressionInstaller
{
    /// <summary>
    /// Maps a template path to a factory, so each use builds a new cell. The keys are the constants
    /// that the lists ask for: EventSelectionPresenter passes
    /// EventListContentPresenter.TemplatePath for its rows and PastTemplatePath for the extra
    /// banner. A new kind of cell needs an entry here. Two equal paths would not throw; the later
    /// entry would replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [CharacterListContentPresenter.TemplatePath] = () => new CharacterListContentPresenter(),
        [EquipmentListContentPresenter.TemplatePath] = () => new EquipmentListContentPresenter(),
        [ProductContentPresenter.TemplatePath] = () => new ProductContentPresenter(),
        [EventListContentPresenter.TemplatePath] = () => new EventListContentPresenter(),
        [PastEventListContentPresenter.PastTemplatePath] = () => new PastEventListContentPresenter(),
        [DungeonInventoryListContentPresenter.TemplatePath] = () => new DungeonInventoryListContentPresenter(),
    };

    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        // Registered for the whole application because the life bars and whatever spends life must
        // work on the same records. Registering does not load them; LifeManager.Initialize still
        // has to be called.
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
        // Belongs to the application, while EventSelectionPastEventUsaCase, which the event page
        // takes alongside it, is registered with the home scene.
        builder.Single<PastEventItemUsage>();
    }

    /// <summary>The services of the home scene.</summary>
    public static void InstallBindings(ContainerBuilder builder)
    {
        // The four groups share no type with one another or with the project bindings, so their
        // order does not matter. Registering a type twice would make it count, since Autofac
        // resolves to the last registration by default.
        BindBattle(builder);
        BindResult(builder);
        BindStages(builder);
        BindEvents(builder);
    }

    /// <summary>The choice of a new player's first character, which the title opens.</summary>
    public static SceneObject[] FirstChoice() => [new FirstCharacterSelectionPresenter().Hidden()];

    /// <summary>
    /// The transitioner is the only one not hidden, as it is no window of its own. It and
    /// StageSelectionWindowPresenter are also registered from the scene in BindStages, so leaving
    /// either out here affects whoever asks the container for it.
    /// </summary>
    public static SceneObject[] StoryMenus() =>
    [
        new DifficultySelectionTransitioner(),
        new LumoDifficultySelectionDialogPresenter().Hidden(),
        new StageSelectionWindowPresenter().Hidden(),
        new StageLevelSelectionWindowPresenter().Hidden(),
        new StoryPresenter().Hidden(),
    ];

    /// <summary>
    /// EventScreens stays unhidden and holds the event pages, among them the past list that
    /// EventSelectionPresenter.Link picks up.
    /// </summary>
    public static SceneObject[] EventMenus() =>
    [
        new EventScreens(),
        new DungeonInformationDialogPresenter().Hidden(),
    ];

    /// <summary>What the story lays over a match.</summary>
    public static SceneObject[] MatchScreens() =>
    [
        new TutorialPresenter().Hidden(),
        new ScenarioPresenter().Hidden(),
    ];

    /// <summary>
    /// The one notice that the life bars share; LifeUIPresenter gets it by injection and passes its
    /// own video callback on each Show.
    /// </summary>
    public static SceneObject[] LifeNotices() => [new NotEnoughLifePresenter().Hidden()];

    private static void BindBattle(ContainerBuilder builder)
    {
        builder.Single<EquipmentOperation>();
        builder.Single<EquipmentEffectApplier>();
    }

    private static void BindResult(ContainerBuilder builder)
    {
        builder.Single<BattleExpManager>();
        builder.Single<RewardRetriever>();
        builder.Single<DungeonInfoProvider>();
        // A screen rather than a plain service, so it is taken from the scene; no method in this
        // class constructs it.
        builder.FromScene<RewardPresenter>();
    }

    private static void BindStages(ContainerBuilder builder)
    {
        builder.Single<Tutorial>();
        builder.Single<StageSession>();
        builder.Single<StageNameFactory>();
        builder.Single<StagePreviewFactory>();
        builder.Single<GameTransition>();
        builder.Single<StageSelectionTransition>();
        // Registered as transient, unlike the services around it, so state kept in one instance is
        // not seen by another user of the type.
        builder.Transient<DailyPlayLimit>();
        // These two are the objects that StoryMenus creates, so the container and the scene refer
        // to the same screens.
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
        // Needed by EventSelectionPresenter.Construct, which asks it for each row whether the
        // event may be listed in the current mode.
        builder.Single<EventSelectionPastEventUsaCase>();
    }
}
