/*
 * Decides whether the current event grants experience and how much an enemy is worth. CalcGetExp
 * does not ask IsExistExp itself, so a caller has to combine the two.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>Reckons the experience of a match; only raids give any.</summary>
public sealed class BattleExpManager(EventMaster eventMaster, CharacterStatusMaster characterStatusMaster)
{
    public bool IsExistExp() =>
        eventMaster.GetEvent(ReversiGameSettings.Instance.EventId) is { event_type: (int)EventType.RaidBoss };

    public int CalcGetExp(int enemyCharacterId, bool isDefeated)
    {
        if (characterStatusMaster.GetCharacterStatus(enemyCharacterId) is not { } enemy)
        {
            return 0;
        }

        if (DebugConstants.IsEnable(DebugConstants.DebugMode.DebugGetExp))
        {
            return DebugConstants.DebugGetExp;
        }

        // A win gives the enemy's full value; otherwise the cast drops the fraction of the reduced
        // share.
        return isDefeated ? enemy.exp : (int)(GameConstants.BattleExpRate * enemy.exp);
    }
}
