using System.Reflection;
using LumoReversi.App;
using LumoReversi.App.Home;
using LumoReversi.Audio.Music.Selection;
using LumoReversi.Match.Result;
using LumoReversi.Match.Result.Menu;
using LumoReversi.Match.Versus;
using LumoReversi.Progression.Characters.LevelUp;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Rewards;
using LumoReversi.Services.Debugging.Options;
using LumoReversi.Testing.Steps;
using LumoReversi.UI;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Testing;

/// <summary>
/// Every view of the game, each built alone. The parts that a presenter would lend a view (a list, a panel of its
/// own) are left empty: each of them is a view of the gallery in its own right.
/// </summary>
public static class Gallery
{
    // Views that want a term, an icon or rows, which no stand-in could guess.
    private static readonly Dictionary<Type, Func<View>> Samples = new()
    {
        [typeof(NoticeDialogView)] = () => new NoticeDialogView("key_RaidNoPlayableCharacter"),
        [typeof(DialogView)] = YesNoDialog,
        [typeof(NumberOptionView)] = () => new NumberOptionView(new("Level", 1, 99, () => 12, _ => { }), new(null)),
        [typeof(ItemConsumeListView)] = () => new ItemConsumeListView(new ItemConsumeListItemView(), new ItemConsumeListItemView()),
        [typeof(EventPosterView)] = () => new EventPosterView(Kit.BackButton(), new Widget(), []),
        [typeof(DungeonInformationItemView)] = () => new DungeonInformationItemView("inventory"),
        [typeof(DungeonInformationDialogView)] = () =>
            new DungeonInformationDialogView(new DungeonInformationItemView("inventory"), new DungeonInformationItemView("dungeon")),
        [typeof(RewardItemView)] = () => new RewardItemView([new RewardLineView(), new RewardLineView()]),
        [typeof(LevelUpDialogView)] = () => new LevelUpDialogView([new StatusParamChangeView("exp"), new StatusParamChangeView("hp"), new StatusParamChangeView("attack")]),
        [typeof(CharacterStatusParamView)] = () => new CharacterStatusParamView("hp", "key_StatusMaxHp"),
        [typeof(StatusParamChangeView)] = () => new StatusParamChangeView("hp"),
    };

    // Views whose score reads the match being played, its two characters and its board: they are shown over one.
    private static readonly HashSet<Type> OverAMatch = [typeof(GameOverView), typeof(ResultMenuView)];

    // Views with a part that links to another screen of the scene.
    private static readonly Dictionary<Type, Func<SceneObject>> Companions = new()
    {
        [typeof(VSGameSettingsDialogView)] = () => new BGMSelectionPresenter().Hidden(),
    };

    /// <summary>Every view that the game shows, by name.</summary>
    public static IReadOnlyList<Type> Views { get; } =
    [
        .. typeof(LumoGame).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, Namespace: not null } && type.IsSubclassOf(typeof(View)))
            .Where(type => !type.Namespace!.StartsWith("LumoReversi.Leftovers"))
            .OrderBy(type => type.FullName),
    ];

    /// <summary>The feature folder that a view belongs to, such as "Progression/Shop".</summary>
    public static string FeatureOf(Type view) => string.Join('/', view.Namespace!.Split('.').Skip(1).Take(2));

    /// <summary>Builds the view with its sample, or with stand-ins for what its constructor asks.</summary>
    public static View Build(Type view)
    {
        if (Samples.TryGetValue(view, out var sample))
        {
            return sample();
        }

        var constructor = view.GetConstructors().OrderBy(candidate => candidate.GetParameters().Length).First();
        return (View)constructor.Invoke([.. constructor.GetParameters().Select(parameter => StandIn(view, parameter))]);
    }

    /// <summary>A phone that shows nothing but this view, with the home scene's services for the parts that want them.</summary>
    public static Phone Show(Type view, string language)
    {
        if (OverAMatch.Contains(view))
        {
            var phone = Phone.AtHome(new PhoneOptions { Language = language });
            phone.StartTwoPlayers();
            phone.Do(() => phone.App.Scenes.Main.Add(new Widget().With(Kit.Backdrop("gameback_1"), Build(view))));
            phone.Step();
            return phone;
        }

        return Phone.NewInstall(new PhoneOptions
        {
            Language = language,
            Game = LumoGame.Definition with
            {
                FirstScene = "Gallery",
                Scenes = [.. LumoGame.Definition.Scenes, new("Gallery", () => Exhibit(view), GameSceneInstaller.InstallBindings)],
                BeforeFirstScene = () => { },
            },
        });
    }

    private static SceneObject[] Exhibit(Type view) =>
        Companions.TryGetValue(view, out var companion) ? [companion(), Build(view)] : [Build(view)];

    // Its presenter shows OK or else No and Yes, never all three.
    private static DialogView YesNoDialog()
    {
        var dialog = new DialogView();
        dialog.Description.Value = Translations.Format("PointDialogAdditionalPointText", 1);
        dialog.OKButton.SetActive(false);
        return dialog;
    }

    private static object? StandIn(Type view, ParameterInfo parameter) => parameter.ParameterType switch
    {
        _ when parameter.HasDefaultValue => parameter.DefaultValue,
        var type when type == typeof(Button) => Kit.BackButton(),
        var type when type == typeof(ScrollView) => Kit.ScrollList(Theme.BodyTop - Theme.BodyBottom),
        var type when type == typeof(Image) => Kit.Icon("heart"),
        var type when type == typeof(Widget) || type == typeof(SceneObject) => new Widget(),
        var type when type.IsSubclassOf(typeof(SceneObject)) && type.GetConstructor(Type.EmptyTypes) is { } made =>
            made.Invoke(null),
        var type => throw new NotSupportedException(
            $"{view.Name} wants a {type.Name} \"{parameter.Name}\": give it a sample in the gallery."),
    };
}
