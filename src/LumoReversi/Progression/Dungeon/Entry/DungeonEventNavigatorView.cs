using LumoReversi.Progression.Events.Navigator;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>A dungeon's poster above the two ways down, its shop and the equipment.</summary>
public sealed class DungeonEventNavigatorView : View
{
    private const float TileWidth = (Theme.PageWidth - Theme.Gap) / 2;

    private readonly Text _nextFloorText;

    public DungeonEventNavigatorView()
    {
        _nextFloorText = ContinueButton.SelfAndDescendants().OfType<Text>().Last();
        Add(new EventPoster(CloseButton, StartButton, ContinueButton, Kit.Row(EquipmentButton, ShopButton)));
    }

    public Button StartButton { get; } = Kit.MenuButton("dungeon", "key_Start", "key_DungeonStartHint", isPrimary: true);

    public Button ContinueButton { get; } = Kit.MenuButton("continue", "key_DungeonContinue", "key_DungeonNoRun");

    public Button ShopButton { get; } = Kit.MenuTile("shop", "key_Shop", TileWidth);

    public Button EquipmentButton { get; } = Kit.MenuTile("equipment", "key_Equipment", TileWidth);

    public Button CloseButton { get; } = Kit.BackButton();

    /// <summary>
    /// Names the floor that Continue leads to; without one it cannot be tapped, and says where the kept run is, if another
    /// dungeon keeps it.
    /// </summary>
    public void SetNextFloor(string? name, string? elsewhere = null)
    {
        ContinueButton.Interactable = name is not null;
        _nextFloorText.Value = name
            ?? (elsewhere is null ? Translations.Get("key_DungeonNoRun") : Translations.Format("key_DungeonRunElsewhere", elsewhere));
        _nextFloorText.SetColor(name is null ? Theme.Mist.WithAlpha(0.6f) : Theme.SeaGlass);
    }
}
