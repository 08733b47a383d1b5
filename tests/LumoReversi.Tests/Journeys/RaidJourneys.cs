/*
 * Plays raids through the screens and checks that the boss's wounds outlast a restart, that
 * experience goes to the fighter picked for the raid, and that a raid with no eligible fighter
 * explains itself. The tests compare figures taken before and after a match, with Experience
 * reading them from the saved roster.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Progression.Characters.LevelUp;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Life;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Tests.Journeys;

public sealed class RaidJourneys
{
    private const int Marlo = 3;

    /// <summary>
    /// Looked up at each use, so no manager from before a restart is kept.
    /// </summary>
    private static CharacterSaveDataManager Roster => CharacterSaveDataManager.Instance;

    [Fact]
    public void The_boss_keeps_its_wounds_until_it_falls_and_its_experience_brings_a_level()
    {
        using var phone = Phone.AtHome();
        phone.EnterRaid();
        Assert.False(phone.IsShowing<FloorInfoPresenter>());
        phone.PlayMatch();
        var boss = phone.Character(PlayerTurn.Light);
        var wounded = boss.Hp.Value;
        // The boss must be hurt yet alive, or the comparison after the restart would prove
        // nothing.
        Assert.InRange(wounded, 1, boss.HpMax - 1);
        phone.OpenResultMenu();
        // The lost match pays some experience too, so it is noted here as the base for the sum
        // checked after the win.
        var consolation = Experience(GameConstants.CharacterId_Tiwen);

        phone.Restart();
        phone.Tap("Start");
        phone.EnterRaid();
        Assert.Equal(wounded, phone.Character(PlayerTurn.Light).Hp.Value);
        phone.WinMatch();
        phone.Tap("OK");
        phone.CloseAdIfUp();
        phone.Tap("OK");
        Assert.True(phone.IsShowing<LevelUpDialogPresenter>());

        phone.ReturnHome();
        var prize = phone.Get<CharacterStatusMaster>().GetCharacterStatus(boss.CharacterId)!.exp;
        Assert.Equal(consolation + prize, Experience(GameConstants.CharacterId_Tiwen));
        // The raid was entered twice, at one point of life each time.
        Assert.Equal(GameConstants.LifeMaxNum - 2, phone.Get<LifeManager>().GetPoint(LifeType.RaidBoss));
        phone.EnterRaid("Lv. 2");
    }

    [Fact]
    public void The_fighter_picked_for_a_raid_stays_picked_and_earns_its_experience()
    {
        using var phone = Phone.AtHome();
        phone.GiveCharacters(Marlo);
        phone.Tap("Events", Snuffer, "Characters", "Marlo");
        Assert.True(phone.Sees("Attack"));
        // Tiwen is picked on the ordinary character screen, which must leave the raid's own pick
        // of Marlo alone.
        phone.Tap("OK", "Back", "Back", "Back", "Characters", "Tiwen", "OK", "Back");

        phone.EnterRaid();
        Assert.Equal(Marlo, phone.Character(PlayerTurn.Dark).CharacterId);
        phone.WinMatch();
        phone.OpenResultMenu();
        Assert.Equal((0, true), (Experience(GameConstants.CharacterId_Tiwen), Experience(Marlo) > 0));
    }

    [Fact]
    public void A_raid_that_admits_nobody_says_so_unless_life_is_out_as_well()
    {
        // The replaced table admits only Marlo, whom this player does not own.
        using var phone = Phone.AtHome(new PhoneOptions
        {
            Resources = { ["Master/raidboss_playable_character.csv"] = $"character_id,event_id\n{Marlo},5" },
        });
        phone.Tap("Events", Snuffer, "Characters");
        Assert.Equal(["Back"], phone.TappableButtons.Select(button => button.Name));

        phone.Tap("Back", "Equipment", "Back", "Start");
        Assert.True(phone.Sees("None of your characters"));

        // With both obstacles present, the lack of life is the one reported.
        phone.Get<LifeManager>().UseActionPoint(GameConstants.LifeMaxNum, LifeType.RaidBoss);
        phone.Tap("OK", "Start");
        Assert.True(phone.Sees("Out of life") && !phone.Sees("None of your characters"));
    }

    /// <summary>
    /// -1 stands for a character not owned, which keeps it apart from 0, one owned without
    /// experience.
    /// </summary>
    private static int Experience(int characterId) => Roster.LoadCharacter(characterId, out var character) ? character.exp : -1;
}
