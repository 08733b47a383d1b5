namespace LumoReversi.Leftovers.Cards.Bouzu;

/// <summary>Records that a player drew a card; carrying it out has no effect.</summary>
public sealed class MemoryCardEventCommand
{
    public SceneObject? OpenCardObject { get; }

    public int PlayerIndex { get; private set; }

    public SceneObject? CardObject { get; private set; }

    public BouzuCard? BouzuCard { get; private set; }

    public int DeckIndex { get; private set; }

    public void SetUp(int playerIndex, SceneObject cardObject, BouzuCard card, int deckIndex) =>
        (PlayerIndex, CardObject, BouzuCard, DeckIndex) = (playerIndex, cardObject, card, deckIndex);

    public void Do()
    {
    }
}
