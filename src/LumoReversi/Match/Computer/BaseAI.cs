using LumoReversi.Match.Flow;

namespace LumoReversi.Match.Computer;

/// <summary>A player that takes the computer's turns for one match.</summary>
public abstract class BaseAI
{
    /// <summary>A turn is under way, so no other is started.</summary>
    public bool thinking { get; protected set; }

    public abstract void Initialize(ReversiGameManager reversiGameManager);

    public abstract Task LetAIThink();

    public abstract void Reset();

    /// <summary>Whether it has acted in the present turn.</summary>
    public abstract bool IsDone();
}
