using LumoReversi.Match.Flow;

namespace LumoReversi.Match.Computer;

/// <summary>Makes the computer player that a stage names.</summary>
public sealed class AIFactory(GameSetChecker gameSetChecker)
{
    public BaseAI CreateAI(int ai_id) => ai_id switch
    {
        0 or 1 => new NormalAI(gameSetChecker),
        _ => throw new ArgumentException($"Invalid AI ID: {ai_id}"),
    };
}
