using LumoReversi.Audio.Music;
using LumoReversi.Audio.Music.Selection;
using LumoReversi.Leftovers.Quiz.Cells;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Items;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.Shop.Products;
using LumoReversi.Services.Debugging.Rooms;
using LumoReversi.Services.Debugging.Skills;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.App;

/// <summary>
/// The object templates by their resource path: those of the menus, the match, the debug tools and the leftovers.
/// </summary>
public static class Prefabs
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [DialogPresenter.TemplatePath] = () => new DialogPresenter(new DialogView()),
        [CharacterListContentPresenter.TemplatePath] = () => new CharacterListContentPresenter(),
        [EquipmentListContentPresenter.TemplatePath] = () => new EquipmentListContentPresenter(),
        [ProductContentPresenter.TemplatePath] = () => new ProductContentPresenter(),
        [BGMListContentPresenter.TemplatePath] = () => new BGMListContentPresenter(),
        [SoundItemPresenter.TemplatePath] = () => new SoundItemPresenter(),
        [EventListContentPresenter.TemplatePath] = () => new EventListContentPresenter(),
        [PastEventListContentPresenter.PastTemplatePath] = () => new PastEventListContentPresenter(),

        [Bullet.TemplatePath] = () => new Bullet(),
        [ItemOnBoardPresenter.TemplatePath] = () => new ItemOnBoardPresenter(),
        [FloatingTextEffect.TemplatePath] = () => new ItemGetTextPresenter(),
        [DamageDisplay.TemplatePath] = () => new DamageDisplay(),
        [RecoverDisplay.TemplatePath] = () => new RecoverDisplay(),
        [RecoverSpDisplay.TemplatePath] = () => new RecoverSpDisplay(),
        [DungeonInventoryListContentPresenter.TemplatePath] = () => new DungeonInventoryListContentPresenter(),

        [DebugSkillContentPresenter.TemplatePath] = () => new DebugSkillContentPresenter(),
        [RoomInfoPresenter.TemplatePath] = () => new RoomInfoPresenter(),

        [GradeContentPresenter.TemplatePath] = () => new GradeContentPresenter(),
    };
}
