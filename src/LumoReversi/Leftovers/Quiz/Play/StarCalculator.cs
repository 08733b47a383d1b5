namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>Rates a score with up to three stars.</summary>
public static class StarCalculator
{
    // In percent of the three-star score; a score must exceed the rate, not just reach it.
    private const float OneStarRate = 50;
    private const float TwoStarRate = 80;

    public static int CalcStar(int score, int threeStarScore) => score switch
    {
        _ when score >= threeStarScore => 3,
        _ when score > TwoStarRate * threeStarScore / 100 => 2,
        _ when score > OneStarRate * threeStarScore / 100 => 1,
        _ => 0,
    };
}
