namespace LumoReversi.Leftovers.Cards;

/// <summary>Makes playing cards from templates, one for each card of the pack.</summary>
public sealed class CardFactory(Scene scene)
{
    private const float CardScale = 0.5f;
    private const float FaceUpYaw = 180;

    /// <summary>The new card, or null when it has no template.</summary>
    public Card? CreateCard(int number, CardSute suit, string name, bool isOpen)
    {
        var templateName = CardTextureNameBuilder.GetCardTemplateName(number, suit);
        if (Assets.LoadTemplate(templateName) is not { } template)
        {
            Log.Error($"[Error] CreateCard cardPrefabName={templateName}, number={number}, cardSute={suit}");
            return null;
        }

        var card = new Card { Number = number, CardSute = suit, Name = name, Scale = CardScale, Yaw = isOpen ? FaceUpYaw : 0 };
        return scene.Add(card.With(template()));
    }
}
