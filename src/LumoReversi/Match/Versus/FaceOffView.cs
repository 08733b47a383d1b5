/*
 * Shows both players' picks as two mirrored corners, each with a portrait, a name plate and rays
 * of light. Show passes each corner an optional character ID and whether it is lit, and the corner
 * works out its whole look from those two values. The sprite cache is injected through Construct,
 * which must have run before Show.
 */
using LumoReversi.Progression.Characters;
using LumoReversi.UI;
using LumoReversi.UI.Motion;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Match.Versus;

/// <summary>The two players' characters, leaning towards each other across a "VS".</summary>
public sealed class FaceOffView : View
{
    private readonly Corner _first = new("stone_dark", "key_FirstPlayer", Theme.Ember, lean: -5);
    private readonly Corner _second = new("stone_light", "key_SecondPlayer", Theme.SeaGlass, lean: 5);
    private CharacterSpriteCache _characterSpriteCache = null!;

    public FaceOffView() => Add(
        _first.At(-176, 336),
        _second.At(176, 336),
        Kit.Glow(Theme.Gold, 240).At(0, 296),
        new Sway(Kit.Text("key_Versus", Theme.Large with { Size = 80, OutlineWidth = 7 }, 160)) { Height = 0, Swell = 0.06f }
            .At(0, 296));

    [Inject]
    public void Construct(CharacterSpriteCache characterSpriteCache) => _characterSpriteCache = characterSpriteCache;

    /// <summary>A player who has not chosen yet is a shadow; the light is on the one who chooses now.</summary>
    public void Show(int? firstCharacterId, int? secondCharacterId)
    {
        // With no picks the first corner is lit and asks for a choice while the second waits. Once
        // the first has picked, both are lit and the second is asked; with two picks both show
        // names.
        _first.Show(_characterSpriteCache, firstCharacterId, isLit: true);
        _second.Show(_characterSpriteCache, secondCharacterId, isLit: firstCharacterId is not null);
    }

    private sealed class Corner : Widget
    {
        private readonly Image _portrait = Kit.Portrait(352);
        private readonly Text _question = Kit.Text("", Theme.Large with { Size = 96, Color = Theme.Mist }, 120);
        private readonly Text _name = Kit.Text("", Theme.MediumBold.Left(), 216);
        private readonly Widget _rays;

        public Corner(string stone, string playerTerm, Color color, float lean)
        {
            (_portrait.Rotation, _rays, _question.Value) = (lean, Kit.Rays(color.WithAlpha(0.7f), 440), "?");
            // The plate pairs the stone's icon with the player's label above the character name,
            // which Show fills in.
            var plate = Stack.Row(8, Kit.Icon(stone, 56), Stack.Column(-6, Kit.Text(playerTerm, Theme.Small.Left(), 216), _name));
            Add(_rays, _portrait, _question.At(0, 16), plate.On(Theme.Card with { Edge = color }, Theme.Gap, 8).At(0, -180));
        }

        public void Show(CharacterSpriteCache sprites, int? characterId, bool isLit)
        {
            // An open choice still needs a sprite to give the shadow its outline, so a fixed
            // character is loaded and tinted almost black, with the question mark over it.
            _portrait.Sprite = sprites.Load(characterId ?? GameConstants.CharacterId_Tiwen);
            _portrait.Tint = characterId is null ? Color.Black.WithAlpha(0.88f) : Color.White;
            _question.SetActive(characterId is null);
            // Lit or not matters to the text only while no character is chosen.
            _name.Value = characterId is { } id
                ? CharacterHelper.GetCharacterName(id)
                : Translations.Get(isLit ? "key_PlayerChoosing" : "key_PlayerWaiting");
            _rays.SetActive(isLit);
        }
    }
}
