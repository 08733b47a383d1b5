/*
 * Works out how much HP a flip or a skill costs the other side and applies it through
 * Character.Damage, whose event drives the display. OnNextTurnDamage looks up who moved in a turn
 * and passes the flip count to DamageByTurnoverCount; DamageBySkill is the separate path for
 * skills. In a raid both paths take attack and defence from StatsOf and leave the arithmetic to
 * DamageFormula. Settings and status are read afresh on each use, and both characters must have
 * been created first.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Match.Damage;

/// <summary>Turns flips and skills into damage: plain numbers on a dungeon floor, attack against defence in a raid.</summary>
public sealed class DamageSystem(
    CharacterManager characterManager,
    RaidBossHelper raidBossHelper,
    PlayerCharacterStatus playerCharacterStatus,
    CharacterStatusMaster characterStatusMaster)
{
    private const int SkillLevel = 1;
    private const int BossIndex = CharacterManager.EnemyCharacterIndex;

    private static ReversiGameSettings Settings => ReversiGameSettings.Instance;

    private bool IsRaid => raidBossHelper.IsRaidBossMode(Settings._StageRule, Settings.EventId);

    private CharacterStatusData? BossStatus => characterStatusMaster.GetCharacterStatus(CharacterAt(BossIndex).CharacterId);

    /// <summary>
    /// Wraps around the two sides: (0 + 1) % 2 = 1 and (1 + 1) % 2 = 0.
    /// </summary>
    public static int GetOpponentCharacterIndex(int currentCharacterIndex) =>
        (currentCharacterIndex + 1) % CharacterManager.CharacterCount;

    /// <summary>The side that moved in this turn hurts the other; a pass or a skill flips nothing.</summary>
    public void OnNextTurnDamage(int totalTurn)
    {
        if (Settings._StageRule != StageRule.Dungeon)
        {
            return;
        }

        for (var index = 0; index < CharacterManager.CharacterCount; index++)
        {
            // The turn is checked before its count is read, so a side that did not move in it is
            // skipped.
            if (CharacterAt(index).HasMovedIn(totalTurn))
            {
                DamageByTurnoverCount(CharacterAt(index).GetTurnoverCount(totalTurn), index, GetOpponentCharacterIndex(index));
            }
        }
    }

    /// <summary>Whether any damage was dealt.</summary>
    public bool DamageByTurnoverCount(int turnoverCount, int characterIndex, int opponentCharacterIndex)
    {
        if (turnoverCount <= 0)
        {
            return false;
        }

        var opponent = CharacterAt(opponentCharacterIndex);
        // The boss is either attacker or defender, so its row is needed whichever side moved.
        // Without this check its stats would count as zero and damage would still be dealt.
        if (IsRaid && BossStatus is null)
        {
            Log.Error($"characterStatus is null. opponent character id = {opponent.CharacterId}");
            return false;
        }

        // In a raid, attack 100 against defence 40 has a base of 80; five flips multiply it by
        // 1.5, so a random factor of 1 gives 120. The flip factor stops growing at 3, reached with
        // 20 flips. Outside a raid five flips cost 5 HP.
        opponent.Damage(IsRaid
            ? DamageFormula.CalculateDamage(
                GetAttackerAttack(characterIndex), GetDefenderDefense(opponentCharacterIndex), turnoverCount, DrawRandomFactor())
            : turnoverCount);
        return true;
    }

    /// <summary>Hurts the other side, by the same amount whatever the skill, and returns the damage.</summary>
    public int DamageBySkill(int characterIndex)
    {
        if (IsRaid && BossStatus is null)
        {
            return 0;
        }

        var opponentIndex = GetOpponentCharacterIndex(characterIndex);
        // At skill level 1 the level factor is (0.2 + 1) * 5 = 6, so attack 100 against defence 40
        // gives (100 - 12) * 6 = 528 at a random factor of 1.
        var damage = IsRaid
            ? DamageFormula.CalculateSkillDamage(
                GetAttackerAttack(characterIndex), GetDefenderDefense(opponentIndex), SkillLevel, DrawRandomFactor())
            : DungeonConstants.SkillDamage;
        CharacterAt(opponentIndex).Damage(damage);
        return damage;
    }

    public int GetAttackerAttack(int characterIndex) => StatsOf(characterIndex).attack;

    public int GetDefenderDefense(int characterIndex) => StatsOf(characterIndex).defense;

    private static float DrawRandomFactor() => GameRandom.Range(DamageFormula.MinRandomFactor, DamageFormula.MaxRandomFactor);

    /// <summary>
    /// The boss reads the master table, the player the levelled status with effects. A missing
    /// status gives zero for both values; DamageFormula still returns at least 1.
    /// </summary>
    private (int attack, int defense) StatsOf(int characterIndex)
    {
        if (characterIndex == BossIndex)
        {
            return BossStatus is { } boss ? (boss.attack, boss.defense) : default;
        }

        var player = playerCharacterStatus.GetCharacterLvStatusDataApplyEffect();
        return player is null ? default : (player.attack, player.defense);
    }

    /// <summary>
    /// A missing character is a programming error here, so the null of GetCharacter becomes an
    /// exception.
    /// </summary>
    private Character CharacterAt(int index) =>
        characterManager.GetCharacter(index) ?? throw new ArgumentOutOfRangeException(nameof(index));
}
