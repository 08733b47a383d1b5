/*
 * Builds a path from a prefix chosen by suit and a suffix chosen by rank. The ace of spades
 * becomes Prefabs/2D/Spades/Spade_A as a template and Images/Front/pikes_A as a picture.
 */
namespace LumoReversi.Leftovers.Cards;

/// <summary>The resource paths of the playing cards.</summary>
public static class CardTextureNameBuilder
{
    public static string GetCardTemplateName(int number, CardSute suit) => $"Prefabs/2D/{NamesOf(suit).Template}{Rank(number)}";

    public static string GetSolitaireCardTextureName(int number, CardSute suit) =>
        $"Images/Front/{NamesOf(suit).Texture}{Rank(number)}";

    private static (string Template, string Texture) NamesOf(CardSute suit) => suit switch
    {
        CardSute.Diamond => ("Diamonds/Diamond_", "tiles_"),
        CardSute.Spade => ("Spades/Spade_", "pikes_"),
        CardSute.Clover => ("Clubs/Club_", "clovers_"),
        CardSute.Heart => ("Hearts/Heart_", "hearts_"),
        _ => ("", ""),
    };

    /// <summary>
    /// Numbers without a letter are written as they are, unchecked, so 14 gives a path ending in
    /// 14.
    /// </summary>
    private static string Rank(int number) => number switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => $"{number}",
    };
}
