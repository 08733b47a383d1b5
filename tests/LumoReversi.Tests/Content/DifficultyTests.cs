using LumoReversi.Match.Rules;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Tests.Content;

/// <summary>On each stage that a newcomer meets first, a harder difficulty is never the same match as the one below it.</summary>
/// <remarks>How much harder each one plays is measured in the balance notes; this only keeps them apart.</remarks>
public sealed class DifficultyTests : ContentTest
{
    private const int FirstStages = 3;

    [Fact]
    public void Each_difficulty_of_the_first_stages_meets_another_board_or_a_stronger_computer()
    {
        var levels = Stages.Where(stage => stage.enable != 0 && stage.event_id == 0 && stage.stage_no is >= 1 and <= FirstStages);
        foreach (var stage in levels.GroupBy(level => level.stage_no))
        {
            foreach (var difficulty in new[] { Difficulty.Normal, Difficulty.Hard, Difficulty.Lunatic })
            {
                Check(
                    stage.Any(level => Match(level, difficulty) != Match(level, difficulty - 1)),
                    $"Stage {stage.Key} plays on {difficulty} as on {difficulty - 1}");
            }
        }
    }

    private static (int Board, string Computer) Match(StageData level, Difficulty difficulty)
    {
        var board = level.board_id == GameConstants.BoardId_ByDifficulty ? 1 + (int)difficulty : level.board_id;
        return (board, Computer(AILevelAdjuster.AdjustAiLevel(level.level, difficulty), SizeOf(board)));
    }

    private static string Computer(int level, int size) => (AI.IsLowAILevel(level), size) switch
    {
        (true, _) => "random",
        (false, 4) => "perfect",
        (false, 6) => $"depth {AI.GetGuaranteedRecursion(level)}",
        _ => $"depth {AI.GetGuaranteedRecursion(level)}, ending from {AI.GetSearchDefinitiveThreshold8(level)}",
    };

    private static int SizeOf(int board)
    {
        var loaded = new Board();
        loaded.ReversiBoardInitializer.Load($"BoardData/board_data_{board}", PlayerTurn.Dark);
        return loaded.size;
    }
}
