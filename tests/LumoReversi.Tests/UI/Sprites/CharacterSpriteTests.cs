/*
 * Checks which pictures a character id leads to: the theory asks CharacterSprite for the portrait
 * and the cut-in, and the fact asks CharacterSpriteCache for an id without data. Both work on a
 * phone from Phone.NewInstall.
 */
using LumoReversi.UI.Sprites;

namespace LumoReversi.Tests.UI.Sprites;

public sealed class CharacterSpriteTests
{
    [Theory]
    [InlineData(1, "Textures/Characters/tiwen", "Textures/Characters/tiwen")]
    [InlineData(14, "Textures/Characters/nerine", "Textures/cutin_nerine")]
    [InlineData(1000, "Textures/enemy_atlas/sootling", "Textures/enemy_atlas/sootling")]
    [InlineData(5002, "Textures/enemy_atlas/snuffer", "Textures/cutin_snuffer")]
    public void Pictures_come_from_a_file_an_atlas_or_a_separate_cut_in(int characterId, string portrait, string cutIn)
    {
        using var phone = Phone.NewInstall();
        var sprites = phone.Get<CharacterSprite>();

        Assert.Equal((portrait, cutIn), (sprites.Load(characterId)?.Name, sprites.LoadCutin(characterId)?.Name));
    }

    [Fact]
    public void An_unknown_character_is_logged_at_every_request()
    {
        using var phone = Phone.NewInstall();

        // Two rounds prove that a miss is not remembered: the second request for 777 must log both
        // errors again.
        for (var i = 0; i < 2; i++)
        {
            Assert.Null(phone.Get<CharacterSpriteCache>().Load(777));
            phone.Log.ExpectError("CharacterData is null. characterId=777");
            phone.Log.ExpectError("CharacterSprite is not found. characterId: 777");
        }
    }
}
