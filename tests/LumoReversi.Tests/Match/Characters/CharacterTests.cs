/*
 * Pins down the limits of a character's gauge, HP and skill points. xUnit creates the class anew
 * for each test, so both start from 90 of 100 HP and 2 skill points.
 */
namespace LumoReversi.Tests.Match.Characters;

public sealed class CharacterTests
{
    private readonly Character _character = new();

    public CharacterTests() => _character.Initialize(characterId: 1, hp: 90, maxHp: 100, skillPoint: 2);

    [Fact]
    public void Flips_fill_the_gauge_to_its_cap_and_a_skill_empties_it()
    {
        _character.AddTurnoverCount(totalTurn: 0, 7);
        Assert.False(_character.CanUseSkill(2));

        // The gauge stops at 10 although 7 + 6 = 13, while the counts kept per turn stay whole at
        // 7 and 6.
        _character.AddTurnoverCount(totalTurn: 2, 6);
        Assert.Equal(10, _character.TurnoverCount.Value);
        Assert.Equal((7, 6), (_character.GetTurnoverCount(0), _character.GetTurnoverCount(2)));
        Assert.True(_character.CanUseSkill(2));
        Assert.False(_character.CanUseSkill(3));

        _character.UseSkill(2);
        Assert.Equal((0, 0), (_character.TurnoverCount.Value, _character.SkillPoint.Value));
    }

    [Fact]
    public void Damage_and_recovery_stop_at_the_limits_but_announce_their_full_amount()
    {
        // Subscribed before the first change, so that the list holds the amounts in the order of
        // the calls: 90 + 30 stops at 100 and 2 + 4 at 3, yet 30 and 4 are announced.
        using var announced = Observable
            .Merge(_character.OnRecoverHpAsObservable, _character.OnRecoverSpAsObservable, _character.OnDamageAsObservable)
            .ToLiveList();

        _character.RecoverHp(30);
        _character.RecoverSp(4);
        Assert.Equal((100, 3), (_character.Hp.Value, _character.SkillPoint.Value));

        _character.Damage(115);
        Assert.Equal(0, _character.Hp.Value);
        Assert.Equal([30, 4, 115], announced);
    }
}
