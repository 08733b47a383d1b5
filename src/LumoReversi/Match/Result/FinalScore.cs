using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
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

    // The figures are parted by an upright stroke: a dash between them read as the sign of the one on the right.
    public FinalScore() => Add(Kit.Panel(Theme.Well, Theme.DialogWidth, 128).With(
        _dark.Build(direction: -1),
        Kit.Panel(Surface.Flat(Theme.Mist.WithAlpha(0.6f), 2), 4, 64).Named("Divider"),
        _light.Build(direction: 1)));

    [Inject]
    public void Construct(CharacterManager characters, CharacterSpriteCache sprites) =>
        (_characters, _sprites) = (characters, sprites);

    protected override void OnEnable()
    {
        Fill(_dark);
        Fill(_light);
    }

    /// <summary>Marks the player's own side, as the match's panels do, so that nobody takes the other's win for theirs.</summary>
    private static bool IsYours(Side side) => ReversiGameSettings.Instance.You == side.Color;

    private void Fill(Side side)
    {
        var character = _characters.GetCharacter(side.Color)!;
        var isFight = ReversiGameSettings.Instance._StageRule == StageRule.Dungeon;
        side.Face.Sprite = _sprites.Load(character.CharacterId);
        side.Unit.Sprite = Kit.IconSprite(isFight ? "hp" : side.StoneIcon);
        side.Amount.Value = $"{(isFight ? character.Hp.Value : ReversiGameManager.instance.LiveBoard.Count(side.Color))}";
        side.YouMarker.SetActive(IsYours(side));
    }

    private sealed record Side(PlayerTurn Color, string StoneIcon)
    {
        public Image Face { get; } = Kit.Avatar(88);

        public Image Unit { get; } = Kit.Picture(40, 40);

        // Wide enough for a raid boss's four-figure HP, so that neither figure is shrunk and both show at one size.
        public Text Amount { get; } = Kit.Text("", Theme.Large.In(Theme.Paper) with { Size = 40 }, 112);

        public Widget YouMarker { get; } = Kit.YouMarker().Hidden();

        public Widget Build(int direction) => new Widget().With(
            Kit.Medallion(Face).At(224 * direction, 0),
            YouMarker.At(224 * direction, -50),
            Unit.At(150 * direction, 0),
            Amount.At(72 * direction, 0));
    }
}
