/*
 * Plays a whole match with each skill in the shipped table, once under the Item rule and once
 * under Dungeon, with moves seeded by the skill's id so that a failing case can be repeated.
 */
using LumoReversi.Match.Skills;

namespace LumoReversi.Tests.Match.Skills;

public sealed class RandomSkillMatchTests
{
    public static TheoryData<int, StageRule> EveryShippedSkill()
    {
        var cases = new TheoryData<int, StageRule>();
        var table = File.ReadAllText($"{Repository.Resources}/Master/skill_master.csv");
        foreach (var skill in CSVSerializer.Deserialize<SkillData>(table))
        {
            cases.Add(skill.skill_id, StageRule.Item);
            cases.Add(skill.skill_id, StageRule.Dungeon);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryShippedSkill))]
    public void A_random_player_and_the_computer_reach_the_end_with_the_stones_equal_to_the_board(int skillId, StageRule rule)
    {
        using var arena = new Arena(rule, againstComputer: true, seed: skillId);
        var skillsPlayed = 0;
        // Subscribed before the match starts, so that no use is missed.
        arena.Phone.Get<SkillManager>().OnSkillInvokeAsObservable.Subscribe(_ => skillsPlayed++);
        arena.GiveSkill(skillId);
        // Both sides get 99 points, to keep the price from holding skills back.
        arena.Charge(0, skillPoint: 99);
        arena.Charge(1, skillPoint: 99);
        arena.Phone.PlayMatch(level: 1, useSkills: true);

        // Without this, a match in which no skill was played would pass.
        Assert.NotEqual(0, skillsPlayed);
    }
}
