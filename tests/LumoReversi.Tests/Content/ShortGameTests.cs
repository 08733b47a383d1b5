using System.Numerics;
using LumoReversi.Data.StageParams;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Tests.Content;

/// <summary>No start position that ships, with the stones that a stage scatters on it, can be over within a few moves.</summary>
/// <remarks>Fights that end when a side's HP runs out reset their board instead, so only their HP can end them early.</remarks>
public sealed class ShortGameTests : ContentTest
{
    // The plain 4x4 start needs six moves at least, and no level may be shorter.
    private const int FewestMoves = 6;

    [Fact]
    public void The_plain_start_lasts_six_moves_and_no_shorter_game_is_missed()
    {
        Assert.False(EndsWithin(BitBoard.From(new Board(4)), FewestMoves - 1));
        Assert.True(EndsWithin(BitBoard.From(new Board(4)), FewestMoves));

        // Dark takes both Light stones with one move, and Light is left with nothing.
        Assert.True(EndsWithin(BitBoard.From(Parse("0,0,0,1", "0,1,2,0", "0,2,1,0", "0,0,0,0")), 1));
    }

    [Fact]
    public void No_shipped_start_position_ends_in_fewer_than_six_moves()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Resources, "BoardData")))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Check(!EndsWithin(BitBoard.From(Load(name)), FewestMoves - 1), $"{name} can end in fewer than {FewestMoves} moves");
        }
    }

    [Fact]
    public void No_level_ends_in_fewer_than_six_moves_wherever_its_stones_fall()
    {
        var scattering = Stages.Where(stage => stage.enable != 0 && (StageRule)stage.stage_rule == StageRule.Item)
            .Select(stage => (stage, stones: StonesOf(stage)))
            .Where(entry => entry.stones.dark + entry.stones.light > 0)
            .ToList();
        Assert.NotEmpty(scattering);

        Parallel.ForEach(scattering.SelectMany(entry => BoardIdsOf(entry.stage).Select(id => (entry.stage, entry.stones, id))), level =>
        {
            var start = BitBoard.From(Load($"board_data_{level.id}"));
            var shortest = Placements(start, level.stones.dark, level.stones.light).FirstOrDefault(placed => EndsWithin(placed, FewestMoves - 1));
            lock (this)
            {
                Check(shortest == default, $"Stage {level.stage.stage_id} on board {level.id} can end in fewer than {FewestMoves} moves from\n{Show(shortest)}");
            }
        });
    }

    /// <summary>Whether some line of play reaches a position in which neither side can move, within the given number of moves.</summary>
    private static bool EndsWithin(BitBoard position, int moves)
    {
        var legal = position.Moves();
        if (legal.IsEmpty)
        {
            return position.Pass().Moves().IsEmpty || EndsWithin(position.Pass(), moves);
        }

        if (moves == 0)
        {
            return false;
        }

        foreach (var square in legal)
        {
            if (EndsWithin(position.Play(square), moves - 1))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every way of scattering the stage's stones on the empty squares; Dark is to move.</summary>
    private static IEnumerable<BitBoard> Placements(BitBoard start, int dark, int light)
    {
        foreach (var darkSet in Subsets(start.Empty, dark))
        {
            foreach (var lightSet in Subsets(start.Empty & ~darkSet, light))
            {
                yield return new BitBoard(start.Mover | darkSet, start.Other | lightSet, start.Empty & ~darkSet & ~lightSet);
            }
        }
    }

    private static IEnumerable<ulong> Subsets(ulong squares, int count)
    {
        if (count == 0)
        {
            yield return 0;
            yield break;
        }

        for (var rest = squares; rest != 0; rest &= rest - 1)
        {
            var lowest = rest & (~rest + 1);
            foreach (var others in Subsets(rest & ~lowest, count - 1))
            {
                yield return lowest | others;
            }
        }
    }

    private static string Show(BitBoard position) => string.Join('\n', Enumerable.Range(0, 8).Select(x => string.Concat(
        Enumerable.Range(0, 8).Select(z => (1UL << ((x * 8) + z)) switch
        {
            var bit when (position.Mover & bit) != 0 => '1',
            var bit when (position.Other & bit) != 0 => '2',
            var bit when (position.Empty & bit) != 0 => '0',
            _ => ' ',
        }))));

    private static (int dark, int light) StonesOf(StageData stage)
    {
        var items = ParamOf(stage)?.items ?? [];
        return (items.Where(item => item.itemID == Stage.Item.DarkStoneId).Sum(item => item.itemCount),
            items.Where(item => item.itemID == Stage.Item.LightStoneId).Sum(item => item.itemCount));
    }

    private static int[] BoardIdsOf(StageData stage) =>
        stage.board_id == GameConstants.BoardId_ByDifficulty ? [1, 2, 3, 4] : [stage.board_id];

    private static Board Load(string name)
    {
        var board = new Board();
        board.ReversiBoardInitializer.Load($"BoardData/{name}", PlayerTurn.Dark);
        return board;
    }

    private static Board Parse(params string[] lines)
    {
        var board = new Board(lines.Length) { turn = PlayerTurn.Dark };
        for (var x = 0; x < lines.Length; x++)
        {
            var cells = lines[x].Split(',');
            for (var z = 0; z < lines.Length; z++)
            {
                board.disks[x, z] = cells[z] switch { "1" => PlayerTurn.Dark, "2" => PlayerTurn.Light, _ => null };
            }
        }

        return board;
    }
}
