/*
 * Picks one empty square, lets it glow, then places a stone there and passes the turn in the same
 * call. The square is drawn once, before the wait, so the glow, the log and the stone agree.
 */
using LumoReversi.Match.Effects;
using LumoReversi.Match.Rules;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Drops one stone on a random empty square, without flipping, and ends the turn.</summary>
public sealed class RandomPlaceSkill(EffectManager effectManager, MemoryRandom memoryRandom) : PlacingSkill(effectManager)
{
    public override async Task Invoke()
    {
        // On a full board the skill stops here, with no stone placed and the turn not passed.
        if (DrawEmptySquare() is not { } square)
        {
            Log.Error("No empty position found");
            return;
        }

        Log.Info($"skill empty position x={square.x} z={square.z}");
        SkillStone[] stone = [new(square, 1)];
        await Glow(stone);

        Flare(stone);
        Log.Info($"skill put x={square.x} z={square.z}");
        PlayerAction.ForcePlace(square.x, square.z, turnOver: false, nextTurn: true, overwrite: false);
    }

    private Position? DrawEmptySquare()
    {
        var searcher = new ReversiBoardSearcher(LiveBoard);
        if (!ReversiGameSettings.Instance.IsOnline)
        {
            return searcher.TryGetRandomEmpty(out var square) ? square : null;
        }

        // The shared generator, so that both phones pick the same square.
        var empty = searcher.GetEmptyPositions(LiveBoard.size);
        // Next(n) yields 0 to n - 1, and the count check keeps it from indexing an empty list.
        return empty.Count > 0 ? empty[memoryRandom._Random.Next(empty.Count)] : null;
    }
}
