namespace LumoReversi.Online.Rating;

/// <summary>The Elo system, in the single precision in which ratings are saved and sent.</summary>
public sealed class EloRating
{
    public const float K = 32f;

    /// <summary>Far beyond what any run of matches reaches from the initial rating.</summary>
    public const float HighestBelievableRating = 9999f;

    /// <summary>One NaN or infinity would ruin every rating computed from it.</summary>
    public static float FiniteOrInitial(float rating) => float.IsFinite(rating) ? rating : GameConstants.InitialRating;

    /// <summary>Whether a rating from elsewhere can be taken as it stands; NaN and the infinities cannot.</summary>
    public static bool IsBelievable(float rating) => rating is >= 0 and <= HighestBelievableRating;

    public float CalcProbabilityOfWinning(float myRating, float anotherRating) =>
        (float)(1 / (Math.Pow(10, (anotherRating - myRating) / 400f) + 1));

    public float CalcNewRating(float currentMyRating, float myProbabilityOfWinning, float eloResult) =>
        ((eloResult - myProbabilityOfWinning) * K) + currentMyRating;

    public float CalcEloRating(float playerACurrentRating, float playerBCurrentRating, float eloResult) =>
        CalcNewRating(playerACurrentRating, CalcProbabilityOfWinning(playerACurrentRating, playerBCurrentRating), eloResult);

    public void Main() => CalcProbabilityOfWinning(GameConstants.InitialRating, GameConstants.InitialRating);

    public float JudgeResult() => EloResult.Win;

    /// <summary>What a match scores.</summary>
    public static class EloResult
    {
        public const float Win = 1f;
        public const float Draw = 0.5f;
        public const float Lose = 0f;
    }
}
