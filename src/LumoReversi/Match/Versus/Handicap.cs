namespace LumoReversi.Match.Versus;

/// <summary>Which side starts with extra stones, and how many.</summary>
public enum Handicap
{
    None,
    Black_OneStone,
    Black_TwoStones,
    Black_ThreeStones,
    Black_FourStones,
    White_OneStone,
    White_TwoStones,
    White_ThreeStones,
    White_FourStones,
}
