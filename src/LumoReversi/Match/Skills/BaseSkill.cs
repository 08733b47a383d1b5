using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Skills;

/// <summary>What every skill is: a price in SP, and something done to the live board for the side to move.</summary>
public class BaseSkill
{
    public int SkillPoint { get; private set; }

    /// <summary>The squares that this turn's invocation filled; in a dungeon each of them fires a bullet.</summary>
    public List<Position> SkillInvokePositions { get; } = [];

    protected static Board LiveBoard => ReversiGameManager.instance.LiveBoard;

    protected static PlayerAction PlayerAction => ReversiGameManager.instance.PlayerAction;

    public void Initialize(int skillDataSkillPoint) => SkillPoint = skillDataSkillPoint;

    public virtual Task Invoke() => Task.CompletedTask;

    /// <summary>Forgets what the skill did in the turn that has just ended.</summary>
    public virtual void Clear()
    {
    }
}
