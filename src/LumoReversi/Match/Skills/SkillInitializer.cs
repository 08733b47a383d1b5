/*
 * Looks up a skill for each side, by character or directly by skill id, and hands the pair to the
 * skill manager. Both routes meet in Create, which asks the factory for the skill and logs a
 * failure. A failed lookup leaves that side with null and does not stop the other side's.
 */
namespace LumoReversi.Match.Skills;

/// <summary>Gives both sides their skills when a match is set up.</summary>
public sealed class SkillInitializer(
    CharacterMaster characterMaster,
    SkillMaster skillMaster,
    SkillManager skillManager,
    SkillFactory skillFactory)
{
    public void InitializeSkill(int characterId1, int characterId2) =>
        Install(CreateForCharacter(characterId1), CreateForCharacter(characterId2));

    public void InitializeSkillBySkillId(int skillId1, int skillId2) => Install(CreateById(skillId1), CreateById(skillId2));

    private BaseSkill? CreateForCharacter(int characterId)
    {
        if (characterMaster.FindCharacterData(characterId) is not { } character)
        {
            Log.Error($"characterId {characterId} has no row, and so no skill");
            return null;
        }

        // A character whose skill id has no row gets null without an error; only the info line in
        // Install tells of it.
        return skillMaster.FindSkillData(character.skill_id) is { } row
            ? Create(row, $"characterId {characterId} Skill is null")
            : null;
    }

    private BaseSkill? CreateById(int skillId) => Create(skillMaster.FindSkillData(skillId), "Skill is null");

    private BaseSkill? Create(SkillData? row, string failure)
    {
        var skill = row is null ? null : skillFactory.CreateSkill(row.skill_id, row.skill_type);
        if (skill is null)
        {
            Log.Error(failure);
        }

        return skill;
    }

    private void Install(BaseSkill? skill1, BaseSkill? skill2)
    {
        if (skill1 is null)
        {
            Log.Info("Skill1 is null");
        }

        if (skill2 is null)
        {
            Log.Info("Skill2 is null");
        }

        // Called even when both are null, so skills from an earlier setup are replaced.
        skillManager.SetSkill(skill1, skill2);
    }
}
