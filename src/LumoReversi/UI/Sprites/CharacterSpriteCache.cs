namespace LumoReversi.UI.Sprites;

/// <summary>Portraits by character id, each looked up once; a failed look-up is tried again the next time.</summary>
public sealed class CharacterSpriteCache(CharacterSprite characterSprite)
{
    private readonly Dictionary<int, Sprite> _characterSpriteCache = [];

    public Sprite? Load(int characterId)
    {
        if ((_characterSpriteCache.GetValueOrDefault(characterId) ?? characterSprite.Load(characterId)) is { } sprite)
        {
            return _characterSpriteCache[characterId] = sprite;
        }

        Log.Error($"CharacterSprite is not found. characterId: {characterId}");
        return null;
    }

    /// <summary>For a screen whose main picture this is: it reports the gap as well.</summary>
    public Sprite? LoadOrReport(int characterId)
    {
        var sprite = Load(characterId);
        if (sprite is null)
        {
            Log.Error($"CharacterSprite is null. characterId:{characterId}");
        }

        return sprite;
    }
}
