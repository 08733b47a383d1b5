/*
 * Maps the AI id of a stage to a new computer player on each call: 0 only moves and passes, 1 may
 * also play its skill, and an unknown id throws ArgumentException.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Skills;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Computer;

/// <summary>Makes the computer player that a stage names.</summary>
public sealed class AIFactory(
    SkillManager skillManager,
    SkillUIPresenter skillUIPresenter,
    Tutorial tutorial,
    GameSetChecker gameSetChecker)
{
    public BaseAI CreateAI(int ai_id) => ai_id switch
    {
        0 => new NormalAI(gameSetChecker),
        1 => new RandomSkillAI(skillManager, skillUIPresenter, tutorial, gameSetChecker),
        _ => throw new ArgumentException($"Invalid AI ID: {ai_id}"),
    };
}
