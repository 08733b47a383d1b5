namespace LumoReversi.Leftovers.Cards.Bouzu;

/// <summary>Who a poem card shows: a lord, a princess or a monk.</summary>
public enum BouzuCardType
{
    None,
    Tono,
    Hime,
    Bouzu,
}

/// <summary>Where a poem card lies: in the deck, among the discards or with a player.</summary>
public enum BouzuCardAttribute
{
    None,
    Deck,
    Sute,
    Player,
}

/// <summary>One of the hundred poem cards.</summary>
public sealed class BouzuCard(int number, BouzuCardType type)
{
    public int CardNo => number;

    public BouzuCardType BouzuCardType => type;

    public SceneObject? CardObject { get; set; }

    public int DeckIndex { get; set; }

    public BouzuCardAttribute BouzuCardAttribute { get; set; }
}
