/*
 * Adds a fresh card to its own scene, then looks up the face by number and suit. The card joins
 * the scene before the lookup, so a failed one logs an error and leaves the card there with the
 * template's picture.
 */
namespace LumoReversi.Leftovers.Cards;

/// <summary>Makes playing cards from a single template, giving each the picture of its face.</summary>
public sealed class SpriteCardFactory(Func<Card> cardTemplate) : SceneObject
{
    public void CreateCard(int number, CardSute suit)
    {
        var card = Scene!.Add(cardTemplate().At(0, 0));
        (card.Number, card.CardSute, card.Rotation) = (number, suit, 0);

        var textureName = GetTextureName(number, suit);
        if (Assets.LoadSprite(textureName) is not { FilePath: { } file } face)
        {
            // An empty picture file counts as a failure too, although the sprite itself was found.
            Log.Error($"textureName={textureName}");
        }
        else if (new FileInfo(file).Length == 0)
        {
            Log.Error($"sprite is null, textureName={textureName}");
        }
        else
        {
            card.SpriteRenderer.Sprite = face;
        }
    }

    public string GetTextureName(int number, CardSute suit) => CardTextureNameBuilder.GetSolitaireCardTextureName(number, suit);
}
