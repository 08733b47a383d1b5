/*
 * Puts together the widget tree of a match, in groups whose order of adding decides what covers
 * what. The table lies at the back, then the floor notice, the menus, the skill cut-in with the
 * touch guard, and the result dialogs. Most overlays start hidden and wait for a presenter to show
 * them.
 */
using LumoReversi.Match.Damage;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Items;
using LumoReversi.Match.Items.Dialogs;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Result;
using LumoReversi.Match.Result.Menu;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Skills.CutIn;
using LumoReversi.Match.Tabletop;
using LumoReversi.Progression.Characters.LevelUp;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Rewards;

namespace LumoReversi.Match.Screen;

/// <summary>The root of everything that belongs to a match. Lists run back to front.</summary>
public sealed class MatchScreen : Widget
{
    private const float BoardY = 12;

    public MatchScreen()
    {
        Add(Table());
        Add(new FloorInfoPresenter().Hidden());
        Add(Menus());
        // The guard's place matters: it covers the table and the menus, while the result dialogs
        // added next lie above it.
        Add(new SkillCutInPresenter(), new TouchGuard());
        Add(ResultDialogs());
        Add(Managers());
    }

    private static SceneObject[] Table()
    {
        // Made ahead of the list because the board view and the damage spawner need the character
        // images of this same instance; a second one would hand them images that are not on
        // screen.
        var panels = new PlayerUIManager();
        var (player, opponent) = (panels.GetCharacterImage(0), panels.GetCharacterImage(1));
        return
        [
            new GameBackground(),
            panels,
            new BoardView(player, opponent).At(0, BoardY),
            new SkillUIPresenter { Position = PlayerUIManager.SkillButtonPosition },
            new TurnUIPresenter().Hidden(),

            // The pass prompt's bubble lies over the turn indicator, which it stands in for.
            new HeaderMenuPresenter(),
            new DamageSpawner(player, opponent),
        ];
    }

    private static SceneObject[] Menus() =>
    [
        new PlayerGetItemPresenter().Hidden(),
        new PlayerGetItemCompetePresenter().Hidden(),
        new MenuPresenter().Hidden(),
        new TitleBackPresenter().Hidden(),
    ];

    private static SceneObject[] ResultDialogs() =>
    [
        new GameOverPresenter().Hidden(),
        new DungeonResultPresenter().Hidden(),
        new RewardPresenter().Hidden(),
        new LevelUpDialogPresenter().Hidden(),
        new ResultBoardPresenter().Hidden(),
        new ResultMenuPresenter().Hidden(),
    ];

    private static SceneObject[] Managers() =>
    [
        new ReversiGameManager(),
        new ReversiPresenter(),
        new CharacterPresenter(),
        new StageItemManager(),
    ];
}
