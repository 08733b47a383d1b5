namespace LumoReversi.Leftovers.Cards;

/// <summary>Makes playing cards from a single template, giving each the picture of its face.</summary>
public sealed class SpriteCardFactory(Func<Card> cardTemplate) : SceneObject
{
    public void CreateCard(int number, CardSute suit)
    {
        var card = Scene!.Add(cardTemplate().At(0, 0));
        (card.Number, card.CardSute, card.Rotation) = (number, suit, 0);

        var textureName = GetTextureName(number, suit);
        if (Assets.LoadSprite(textureName) is { } face)
        {
            card.SpriteRenderer.Sprite = face;
        }
        else
        {
            Log.Error($"textureName={textureName}");
        }
    }

    public string GetTextureName(int number, CardSute suit) => CardTextureNameBuilder.GetSolitaireCardTextureName(number, suit);
}
