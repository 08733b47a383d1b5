/*
 * Keeps a single count that starts at zero, grows by one per addScore, and returns to zero through
 * init or resetScore.
 */
namespace LumoReversi.Leftovers.Cards.Bouzu;

/// <summary>The score of one player.</summary>
public sealed class MemoryPlayer
{
    private int _score;

    public void init() => resetScore();

    public void resetScore() => _score = 0;

    public void addScore() => _score++;

    public int getScore() => _score;
}
