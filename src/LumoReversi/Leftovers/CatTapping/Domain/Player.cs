/*
 * Keeps the seconds used and the correct taps of the running game in memory, and passes best
 * scores straight to the shared save manager, so a reset leaves the saved ones alone.
 */
using LumoReversi.Leftovers.Quiz.Saves;

namespace LumoReversi.Leftovers.CatTapping.Domain;

/// <summary>The player's time and score in the running game, and their saved scores.</summary>
public sealed class Player
{
    private readonly ScoreSaveDataManager _scores = ScoreSaveDataManager.Instance;

    /// <summary>Seconds used up.</summary>
    public float CurrentTime { get; set; }

    public int CorrectNum { get; private set; }

    public void Initialize() => (CurrentTime, CorrectNum) = (0, 0);

    public void Correct() => CorrectNum++;

    /// <summary>
    /// Clamped at zero, so a negative step gives time back but no more than was used: 3 with -5
    /// becomes 0.
    /// </summary>
    public void AddDeltaTime(float dt) => CurrentTime = MathF.Max(0, CurrentTime + dt);

    public void Continue() => CurrentTime = 0;

    public int GetBestScore(string category, int stage) => _scores.LoadBestScore(category, stage);

    public void SaveBestScore(string category, int stage, int score) => _scores.SaveBestScore(category, stage, score);
}
