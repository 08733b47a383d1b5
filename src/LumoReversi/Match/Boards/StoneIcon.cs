using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Boards;

/// <summary>The picture of a stone, with either face up.</summary>
public sealed class StoneIcon : Image
{
    private readonly Sprite? _dark = Kit.IconSprite("stone_dark");
    private readonly Sprite? _light = Kit.IconSprite("stone_light");

    public StoneIcon(float size) => Size = new Vector2(size);

    public void Show(PlayerTurn side) => Sprite = side == PlayerTurn.Dark ? _dark : _light;
}
