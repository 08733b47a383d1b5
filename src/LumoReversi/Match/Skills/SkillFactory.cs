/*
 * Chooses a skill object by type and id, then gives it the cost from its table row. The two
 * pattern types read a file named after the id, and the other types are told apart by id alone.
 * Pattern files are read while the skill is being constructed, so a bad file surfaces here as an
 * exception, which becomes a logged error and a null result.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Skills.Kinds;
using LumoReversi.Online.Relay;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Match.Skills;

/// <summary>Turns a row of the skill table into a skill.</summary>
public sealed class SkillFactory(
    SkillMaster skillMaster,
    EffectManager effectManager,
    CharacterManager characterManager,
    MemoryRandom memoryRandom)
{
    private const int RandomPlaceId = 100;
    private const int RandomTurnId = 200;
    private const int DoubleActionId = 300;
    private const int SnowflakeId = 400;
    private const int DebugDrawId = 14998;
    private const int DebugLoseId = 14999;
    private const string StandInBoardPath = "Skill/SkillBoard/skill1";
    private const string StrongBoardPath = "Skill/SkillBoard/debug_skill99999";

    /// <summary>
    /// The grid is the same when its two indexes are swapped, so it looks alike by [x, z] and by
    /// [z, x]. It lays 16 stones and leaves the centre cell empty.
    /// </summary>
    private static readonly int[,] Snowflake =
    {
        { 1, 0, 1, 0, 1 },
        { 0, 1, 1, 1, 0 },
        { 1, 1, 0, 1, 1 },
        { 0, 1, 1, 1, 0 },
        { 1, 0, 1, 0, 1 },
    };

    /// <summary>None when the id has no row, or when the skill's file is missing or malformed.</summary>
    public BaseSkill? CreateSkill(int skillId, int skillType)
    {
        try
        {
            // The choice comes before the row check, so an id without a row may still read a file
            // and log an error before null is returned.
            var skill = Choose(skillId, (SkillMaster.SkillType)skillType);
            if (skillMaster.FindSkillData(skillId) is not { } row)
            {
                return null;
            }

            skill.Initialize(row.skill_point);
            return skill;
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>
    /// The type arms come first and win over the ids: id 100 with type MultiPlace reads its own
    /// board file and does not become a RandomPlaceSkill.
    /// </summary>
    private BaseSkill Choose(int skillId, SkillMaster.SkillType skillType) => (skillType, skillId) switch
    {
        (SkillMaster.SkillType.MultiPlaceCombo, _) =>
            new MultiPlaceComboSkill(SkillBoardFile.ComboPath(skillId), effectManager, memoryRandom),
        (SkillMaster.SkillType.MultiPlace, _) => FromBoardFile(SkillBoardFile.BoardPath(skillId)),
        (_, RandomPlaceId) => new RandomPlaceSkill(effectManager, memoryRandom),
        (_, RandomTurnId) => new RandomTurnSkill(),
        (_, DoubleActionId) => new DoubleActionSkill(characterManager),
        (_, SnowflakeId) => new MultiPlaceSkill(Snowflake, effectManager, memoryRandom),
        (_, DebugDrawId) => new DebugDrawSkill(),
        (_, DebugLoseId) => new DebugLoseSkill(),
        (_, DebugConstants.StrongSkillId) => FromBoardFile(StrongBoardPath),
        _ => StandInFor(skillId),
    };

    private MultiPlaceSkill StandInFor(int skillId)
    {
        Log.Error($"SkillId is not found. skillId={skillId}");
        return FromBoardFile(StandInBoardPath);
    }

    private MultiPlaceSkill FromBoardFile(string path) => new(path, effectManager, memoryRandom);
}
