using LumoReversi.Audio.Music;
using LumoReversi.Audio.Music.Selection;
using LumoReversi.Leftovers.Quiz.Cells;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Items;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Shop.Products;
using LumoReversi.Services.Debugging.Rooms;
using LumoReversi.Services.Debugging.Skills;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.App;

/// <summary>The object templates by their resource path.</summary>
public static class Prefabs
{
    public static Dictionary<string, Func<SceneObject>> All { get; } = new()
    {
        [DialogPresenter.TemplatePath] = () => new DialogPresenter(new DialogView()),
        [CharacterListContentPresenter.TemplatePath] = () => new CharacterListContentPresenter(),
        [EquipmentListContentPresenter.TemplatePath] = () => new EquipmentListContentPresenter(),
        [BGMListContentPresenter.TemplatePath] = () => new BGMListContentPresenter(),
        [SoundItemPresenter.TemplatePath] = () => new SoundItemPresenter(),
        [GradeContentPresenter.TemplatePath] = () => new GradeContentPresenter(),
        [ProductContentPresenter.TemplatePath] = () => new ProductContentPresenter(),
        [DebugSkillContentPresenter.TemplatePath] = () => new DebugSkillContentPresenter(),
        [RoomInfoPresenter.TemplatePath] = () => new RoomInfoPresenter(),
        [Bullet.TemplatePath] = () => new Bullet(),
        [FloatingTextEffect.TemplatePath] = () => new ItemGetTextPresenter(),
        [ItemOnBoardPresenter.TemplatePath] = () => new ItemOnBoardPresenter(),
        [DamageDisplay.TemplatePath] = () => new DamageDisplay(),
        [RecoverDisplay.TemplatePath] = () => new RecoverDisplay(),
        [RecoverSpDisplay.TemplatePath] = () => new RecoverSpDisplay(),
        [EventListContentPresenter.TemplatePath] = () => new EventListContentPresenter(),
        [PastEventListContentPresenter.PastTemplatePath] = () => new PastEventListContentPresenter(),
        [DungeonInventoryListContentPresenter.TemplatePath] = () => new DungeonInventoryListContentPresenter(),
    };
}
