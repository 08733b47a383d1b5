using LumoReversi.Match.Characters;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Lets the side that plays it keep the turn after its next move.</summary>
public sealed class DoubleActionSkill(CharacterManager characterManager) : BaseSkill
{
    public override Task Invoke()
    {
        characterManager.GetCharacter(LiveBoard.turn)?.IsDoubleAction = true;
        return Task.CompletedTask;
    }
}
