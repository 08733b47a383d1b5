namespace LumoReversi.Leftovers.Cards;

/// <summary>The suit of a playing card.</summary>
public enum CardSute
{
    Diamond,
    Spade,
    Clover,
    Heart,
}

/// <summary>The pile that a playing card lies in.</summary>
public enum Attribute
{
    Row,
    Deck,
    OpenDeck,
}

/// <summary>How a playing card lies.</summary>
public enum Status
{
    Close,
    Open,
    Select,
    Empty,
}

/// <summary>A playing card on the table.</summary>
public sealed class Card : Widget
{
    public Card() => Add(SpriteRenderer);

    /// <summary>1 is the ace, 13 the king.</summary>
    public int Number { get; set; }

    public CardSute CardSute { get; set; }

    public CardSute Sute
    {
        get => CardSute;
        set => CardSute = value;
    }

    public Attribute Attribute { get; set; }

    public Status CardStatus { get; set; }

    public Image SpriteRenderer { get; } = Plain.Image();

    public int CardIndex { get; set; }

    public int RowIndex { get; set; }

    public int DeckIndex { get; set; }

    /// <summary>Degrees about the vertical axis; half a turn lays it face up.</summary>
    public float Yaw { get; set; }
}
