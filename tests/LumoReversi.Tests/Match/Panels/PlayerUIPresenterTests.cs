/*
 * Checks that the texts and bars on the two players' panels follow the characters behind them.
 * Each test sets up an Arena, most then change a side by damage, charge, a skill or a recovery,
 * and the helpers at the bottom read the widgets of one panel back by its index.
 */
using LumoReversi.Match.Panels;
using LumoReversi.Match.Panels.Readouts;

namespace LumoReversi.Tests.Match.Panels;

public sealed class PlayerUIPresenterTests
{
    /// <summary>
    /// Side 1 has 90 HP, so 45 damage leaves 45 and a bar at 45/90 = 0.5, and a charge of 5 out of
    /// 10 also gives 0.5. In the second row HP stops at 0 and the bar at 1, while the text still
    /// counts on to 12/10.
    /// </summary>
    [Theory]
    [InlineData(45, 5, "45", "5/10", 0.5f, 0.5f)]
    [InlineData(200, 12, "0", "12/10", 0, 1)]
    public void Numbers_and_bars_follow_the_panels_own_character(
        int damage, int charge, string hpText, string gaugeText, float hpFill, float gaugeFill)
    {
        using var arena = new Arena(StageRule.Dungeon, resources: new()
        {
            ["Master/character_status_master.csv"] = "character_id,max_hp,exp,attack,defense\n2,90,0,0,0",
        });

        arena.Phone.Do(() => arena.Side(1).Damage(damage));
        arena.Phone.Do(() => arena.Side(1).IncreaseTurnoverCount(charge));

        Assert.Superset(new HashSet<string> { hpText, gaugeText }, Texts(arena, 1));
        Assert.Equal((hpFill, gaugeFill), Fills(arena, 1));
        // The untouched side keeps full HP and an empty gauge, which fails if a panel listens to
        // the wrong character.
        Assert.Equal((1, 0), Fills(arena, 0));
    }

    [Fact]
    public void The_SP_text_follows_a_skill_and_a_recovery()
    {
        using var arena = new Arena();
        arena.GiveSkill(Arena.DoubleAction);

        arena.PlaySkill();
        // Read after the skill instead of written as a number, so the test does not depend on what
        // the skill costs.
        var left = arena.Side(0).SkillPoint.Value;
        Assert.Contains($"SP {left}", Texts(arena, 0));

        arena.Phone.Do(() => arena.Side(0).RecoverSp(1));
        Assert.Contains($"SP {left + 1}", Texts(arena, 0));
    }

    [Fact]
    public void In_a_skill_battle_a_side_without_a_skill_shows_no_skill_readouts()
    {
        using var arena = new Arena(resources: new()
        {
            ["Master/character_master.csv"] = "character_id,name,file_name,file_directory,skill_id\n"
                + "1,character_id_1_name,tiwen,Textures/Characters/,1\n"
                + "2,character_id_2_name,corva,Textures/Characters/,0",
        });
        string[] skillReadouts = ["SP 3", "0/10"];

        Assert.Superset(skillReadouts.ToHashSet(), ShownTexts(arena, 0));
        Assert.Empty(ShownTexts(arena, 1).Intersect(skillReadouts));
        // The name proves that the panel itself is visible; otherwise a wholly hidden panel would
        // also pass the check above.
        Assert.Contains("Corva", ShownTexts(arena, 1));
    }

    private static IEnumerable<T> Parts<T>(Arena arena, int index) =>
        arena.Phone.Find<PlayerUIManager>().Panels[index].SelfAndDescendants().OfType<T>();

    private static HashSet<string> Texts(Arena arena, int index) => [.. Parts<Text>(arena, index).Select(text => text.Value)];

    private static HashSet<string> ShownTexts(Arena arena, int index) =>
        [.. Parts<Text>(arena, index).Where(text => text.IsActiveInHierarchy).Select(text => text.Value)];

    private static (float hp, float gauge) Fills(Arena arena, int index) => (
        Parts<HpGaugeController>(arena, index).Single().GaugeInsideUI.FillAmount,
        Parts<TurnOverCountGaugeController>(arena, index).Single().GaugeInsideUI.FillAmount);
}
