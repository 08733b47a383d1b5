using LumoReversi.Progression.Events.Navigator;
using LumoReversi.UI;

namespace LumoReversi.Progression.RaidBoss;

/// <summary>The boss above the way into the fight and the three ways to prepare for it.</summary>
public sealed class RaidBossEventNavigatorView : View
{
    private readonly Button[] _buttons =
    [
        Kit.MenuButton("raid", "key_Start", "key_RaidStartHint", isPrimary: true),
        Kit.MenuTile("shop", "key_Shop"),
        Kit.MenuTile("equipment", "key_Equipment"),
        Kit.MenuTile("character", "key_Character"),
    ];

    public RaidBossEventNavigatorView(Widget lifeBar, Widget lifeCost) => Add(new EventPoster(
        CloseButton,
        lifeBar,
        this[ButtonIndex.Start].With(lifeCost),
        Kit.Row(this[ButtonIndex.CharacterSelection], this[ButtonIndex.Equipment], this[ButtonIndex.Shop])));

    /// <summary>The entries of the menu.</summary>
    public enum ButtonIndex
    {
        Start,
        Shop,
        Equipment,
        CharacterSelection,
    }

    public Button CloseButton { get; } = Kit.BackButton();

    public Button this[ButtonIndex index] => _buttons[(int)index];
}
