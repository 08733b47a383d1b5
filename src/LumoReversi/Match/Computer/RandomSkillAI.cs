using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Skills;
using LumoReversi.Progression.Stages;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Match.Computer;

/// <summary>The computer player that plays its skill on about half of the turns in which it can.</summary>
public sealed class RandomSkillAI(
    SkillManager skillManager,
    SkillUIPresenter skillUIPresenter,
    Tutorial tutorial,
    GameSetChecker gameSetChecker) : NormalAI(gameSetChecker)
{
    private const int SkillPercent = 50;

    public bool IsUseSkill() =>
        DebugConstants.IsEnable(DebugConstants.DebugMode.EnemySkillOnly)
        || (GameRandom.Range(0, 100) < GetSkillRandomRange() && !IsDone());

    public int GetSkillRandomRange() => tutorial.IsTutorial() ? 0 : SkillPercent;

    protected override async Task Act()
    {
        // A skill does not mark the turn as done: if it leaves the computer the turn, the next frame starts its move.
        if (IsUseSkill() && !IsDone() && skillManager.CanUseSkill(CharacterManager.EnemyCharacterIndex))
        {
            await PlaySkill();
        }
        else if (await Move())
        {
            Done();
        }
    }

    // An error that ended the turn's task would leave the computer thinking, and the match waiting, for ever.
    private async Task PlaySkill()
    {
        try
        {
            await skillUIPresenter.Play(CharacterManager.EnemyCharacterIndex);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
        }
    }
}
