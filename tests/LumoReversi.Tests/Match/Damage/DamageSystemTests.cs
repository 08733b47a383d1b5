/*
 * Follows damage from a move or a skill to the wounds, bullets, numbers and portraits that show
 * it. Each test opens its own Arena and plays both sides, so side 0 is Dark and moves first. HP
 * falls at once, while the bullets and numbers take time; tests of the display therefore let the
 * phone's clock run before they look. In an ordinary dungeon a flip costs one HP, and in a raid
 * attack and defence decide.
 */
using LumoReversi.Match.Damage;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Tabletop;

namespace LumoReversi.Tests.Match.Damage;

public sealed class DamageSystemTests
{
    [Theory]
    [InlineData(StageRule.Dungeon, 1)]
    [InlineData(StageRule.Item, 0)]
    public void Only_in_a_dungeon_does_a_flip_cost_one_hp_and_fire_one_bullet(StageRule rule, int hits)
    {
        using var arena = new Arena(rule);

        arena.MoveAnywhere();

        Assert.Equal((0, hits), (arena.Wounds(0), arena.Wounds(1)));
        Assert.Equal(hits, arena.Shown<Bullet>().Count);
    }

    [Fact]
    public void The_number_pops_up_when_the_bullets_have_landed_and_is_gone_two_seconds_later()
    {
        using var arena = new Arena(StageRule.Dungeon);

        arena.MoveAnywhere();
        Assert.Empty(arena.Shown<DamageDisplay>());

        // The move has already cost the HP; only the number waits for the bullets.
        arena.Phone.Wait(0.5);
        var number = Assert.Single(arena.Shown<DamageDisplay>());
        Assert.Equal("1", number.DamageText.Value);
        Assert.True(number.CanvasPosition.Y > arena.Phone.Find<BoardView>().CanvasPosition.Y);

        arena.Phone.Wait(2.3);
        Assert.Empty(arena.Shown<DamageDisplay>());
    }

    [Fact]
    public void A_hit_shakes_the_portrait_of_the_side_that_took_it()
    {
        using var arena = new Arena(StageRule.Dungeon);
        var portrait = arena.Phone.Find<PlayerUIManager>().GetCharacterImage(1);
        // Taken before the move, since the shake must end on exactly this position and not merely
        // near it.
        var home = portrait.Position;

        arena.MoveAnywhere();

        arena.Phone.WaitUntil(() => portrait.Position != home);
        arena.Phone.Wait(0.3);
        Assert.Equal(home, portrait.Position);
    }

    [Fact]
    public void Recoveries_pop_up_in_full_and_remove_themselves()
    {
        using var arena = new Arena(StageRule.Dungeon);

        // Side 0 has no wounds yet, so there is nothing to restore, and the pop-ups still show the
        // full 30 and 2.
        arena.Phone.Do(() => arena.Side(0).RecoverHp(30));
        arena.Phone.Do(() => arena.Side(0).RecoverSp(2));

        Assert.Equal("30", Assert.Single(arena.Shown<RecoverDisplay>()).DamageText.Value);
        Assert.Equal("2", Assert.Single(arena.Shown<RecoverSpDisplay>()).DamageText.Value);
        arena.Phone.Wait(2.3);
        Assert.Empty(arena.Shown<NumberDisplay>());
    }

    [Fact]
    public void A_pass_hurts_nobody_and_the_move_after_it_does()
    {
        // Light's stone stands in the corner, where Dark cannot enclose it, so Dark has to pass.
        // Light can then play beside the dark stone and flip it, which wounds side 0. The pass
        // itself counts as a turn.
        using var arena = new Arena(StageRule.Dungeon, board: "0,0,0,0\n0,0,0,0\n0,0,0,0\n2,1,0,0");

        arena.Phone.Do(arena.Game.PlayerAction.RequestPass);
        arena.Phone.Step();
        Assert.Equal((1, 0, 0), (arena.Game.TotalTurn, arena.Wounds(0), arena.Wounds(1)));

        arena.MoveAnywhere();
        Assert.Equal((1, 0), (arena.Wounds(0), arena.Wounds(1)));
    }

    [Fact]
    public void A_skill_fires_one_bullet_for_each_of_its_stones_and_hurts_once()
    {
        using var arena = new Arena(StageRule.Dungeon);
        arena.MoveAnywhere();
        arena.MoveAnywhere();
        // Lets the bullets of the two moves disappear, so that the three counted below come from
        // the skill alone. The moves also bring the turn back to Dark, and leave one wound on
        // either side.
        arena.Phone.Wait(2);
        arena.GivePattern("1,1,1");

        arena.PlaySkill();

        Assert.Equal(3, arena.Shown<Bullet>().Count);
        Assert.Equal((1, 1 + DungeonConstants.SkillDamage), (arena.Wounds(0), arena.Wounds(1)));
    }

    [Fact]
    public void Flips_go_on_hurting_the_other_side_after_a_double_action()
    {
        using var arena = new Arena(StageRule.Dungeon);
        arena.GiveSkill(Arena.DoubleAction);
        var (darkFlips, lightFlips) = (arena.MoveAnywhere(), arena.MoveAnywhere());
        arena.PlaySkill();

        // Dark moves twice in a row here, after which the parity of the turn number no longer
        // tells whose move it is. Damage must follow the side that really moved.
        darkFlips += arena.MoveAnywhere() + arena.MoveAnywhere();
        lightFlips += arena.MoveAnywhere();

        Assert.Equal((lightFlips, DungeonConstants.SkillDamage + darkFlips), (arena.Wounds(0), arena.Wounds(1)));
    }

    [Fact]
    public void In_a_raid_each_side_sets_its_attack_against_the_others_defence()
    {
        using var arena = new Arena(StageRule.Dungeon, isRaid: true, resources: new()
        {
            ["Master/character_lv_status_master.csv"] = "lv,hp,sp,attack,defense\n1,9000,3,1100,400",
            ["Master/character_status_master.csv"] = "character_id,max_hp,exp,attack,defense\n2,9000,0,300,200",
        });

        arena.MoveAnywhere();
        arena.MoveAnywhere();
        // One flip gives (1100 - 200 / 2) * 1.1 = 1100 against the boss and (300 - 400 / 2) * 1.1
        // = 110 against the player. The bounds suit a luck between 0.875 and 1.125; the smaller
        // number needs wider ones because rounding weighs more, as 96.25 becomes 96.
        Assert.InRange(arena.Wounds(1), 1100 * 0.874, 1100 * 1.126);
        Assert.InRange(arena.Wounds(0), 110 * 0.87, 110 * 1.13);

        // Side 1 attacks with its skill: (300 - 0.3 * 400) * 6 = 1080.
        Assert.InRange(arena.Phone.Get<DamageSystem>().DamageBySkill(1), 1080 * 0.874, 1080 * 1.126);
    }

    [Fact]
    public void A_boss_without_a_status_row_takes_no_damage()
    {
        // The table lists character 1 alone, while the arena's stage sets character 2 as the
        // opponent.
        using var arena = new Arena(StageRule.Dungeon, isRaid: true, resources: new()
        {
            ["Master/character_status_master.csv"] = "character_id,max_hp,exp,attack,defense\n1,100,0,0,0",
        });

        arena.MoveAnywhere();

        arena.Phone.Log.ExpectError("characterStatus is null. opponent character id = 2");
        Assert.Equal(0, arena.Phone.Get<DamageSystem>().DamageBySkill(0));
        Assert.Equal(0, arena.Wounds(1));
    }
}
