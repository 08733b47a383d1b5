using LumoReversi.Match.Effects;
using LumoReversi.Match.Rules;
using LumoReversi.Online.Relay;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Drops one stone on a random empty square, without flipping, and ends the turn.</summary>
public sealed class RandomPlaceSkill(EffectManager effectManager, MemoryRandom memoryRandom) : PlacingSkill(effectManager)
{
    public override async Task Invoke()
    {
        var empty = new ReversiBoardSearcher(LiveBoard).GetEmptyPositions(LiveBoard.size);
        if (empty.Count == 0)
        {
            Log.Error("No empty position found");
            return;
        }

        // The shared generator, so that both phones of an online match pick the same square.
        var square = empty[memoryRandom._Random.Next(empty.Count)];
        Log.Info($"skill empty position x={square.x} z={square.z}");
        SkillStone[] stone = [new(square, 1)];
        await Glow(stone);

        Flare(stone);
        Log.Info($"skill put x={square.x} z={square.z}");
        PlayerAction.ForcePlace(square.x, square.z, turnOver: false, nextTurn: true, overwrite: false);
    }
}
