using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Match.Result;

/// <summary>Both faces with what decided the match: their stones, or in a dungeon their HP.</summary>
public sealed class FinalScore : Widget
{
    private readonly Side _dark = new(PlayerTurn.Dark, "stone_dark");
    private readonly Side _light = new(PlayerTurn.Light, "stone_light");
    private CharacterManager _characters = null!;
    private CharacterSpriteCache _sprites = null!;

    public FinalScore() => Add(Kit.Panel(Theme.Well, Theme.DialogWidth, 128).With(
        _dark.Build(direction: -1),
        Kit.Panel(Surface.Flat(Theme.Mist, 2), 16, 4),
        _light.Build(direction: 1)));

    [Inject]
    public void Construct(CharacterManager characters, CharacterSpriteCache sprites) =>
        (_characters, _sprites) = (characters, sprites);

    protected override void OnEnable()
    {
        Fill(_dark);
        Fill(_light);
    }

    private void Fill(Side side)
    {
        var character = _characters.GetCharacter(side.Color)!;
        var isFight = ReversiGameSettings.Instance._StageRule == StageRule.Dungeon;
        side.Face.Sprite = _sprites.Load(character.CharacterId);
        side.Unit.Sprite = Kit.IconSprite(isFight ? "hp" : side.StoneIcon);
        side.Amount.Value = $"{(isFight ? character.Hp.Value : ReversiGameManager.instance.LiveBoard.Count(side.Color))}";
    }

    private sealed record Side(PlayerTurn Color, string StoneIcon)
    {
        public Image Face { get; } = Kit.Avatar(88);

        public Image Unit { get; } = Kit.Picture(48, 48);

        public Text Amount { get; } = Kit.Text("", Theme.Large.In(Theme.Paper), 84);

        public Widget Build(int direction) => new Widget().With(
            Kit.Medallion(Face).At(220 * direction, 0),
            Unit.At(138 * direction, 0),
            Amount.At(66 * direction, 0));
    }
}
