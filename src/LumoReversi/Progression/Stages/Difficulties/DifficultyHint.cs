using LumoReversi.Match.Rules;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>
/// The line under a difficulty, which says only what holds for the computer of the levels on offer: a stage of a low
/// level plays at random on Normal and Hard as on Easy, so those two claim a thinking rival only where every level has one.
/// </summary>
public static class DifficultyHint
{
    public static string Term(Difficulty difficulty, IEnumerable<StageData> levels)
    {
        var thinks = levels.Select(level => !AI.IsLowAILevel(AILevelAdjuster.AdjustAiLevel(level.level, difficulty))).Distinct().ToList();
        return (difficulty, thinks) switch
        {
            (Difficulty.Easy, _) => "key_DifficultyEasyHint",
            (Difficulty.Lunatic, _) => "key_DifficultyLunaticHint",
            (_, [false]) => "key_DifficultyRandomHint",
            (Difficulty.Normal, [_, _]) => "key_DifficultyNormalHintSome",
            (Difficulty.Hard, [_, _]) => "key_DifficultyHardHintSome",
            (Difficulty.Normal, _) => "key_DifficultyNormalHint",
            _ => "key_DifficultyHardHint",
        };
    }
}
