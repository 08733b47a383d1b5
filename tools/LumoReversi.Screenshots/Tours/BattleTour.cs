/*
 * Photographs moments of a match that pass quickly, so most pictures depend on exact waits. Skill
 * opens a new phone for each character, while Fight plays one stage on a single phone and then
 * forces the states it needs. Both use Charge to make the skill button ready without playing for
 * it.
 */
using LumoReversi.Data;
using LumoReversi.Match.Items.Dialogs;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;

namespace LumoReversi.Screenshots.Tours;

/// <summary>Skills frame by frame, the numbers of a fight, and the dialogs of picked-up items.</summary>
internal sealed class BattleTour : ITour
{
    public void Run(Studio studio)
    {
        // Each number is the wait since the previous picture, not since the tap: these fall at
        // 0.05, 0.65, 1.75, 3.25, 4.65 and 5.25 seconds.
        Skill(studio, "skill-tiwen", 1, [0.05, 0.6, 1.1, 1.5, 1.4, 0.6]);
        Skill(studio, "skill-nerine", 14, [0.6, 2]);
        Skill(studio, "skill-brann", 6, [0.6, 2]);
        Skill(studio, "skill-snuffer", 5002, [0.6]);
        Fight(studio);
    }

    private static void Skill(Studio studio, string name, int characterId, double[] steps)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartTwoPlayers(characterId);
        Charge(phone);
        studio.Shoot(phone, $"{name}-ready");
        phone.Tap("Skill");
        foreach (var (index, seconds) in steps.Index())
        {
            // Within a tenth of a second of the tap, the cut-in is still sliding onto the screen.
            studio.Shoot(phone, $"{name}-{index + 1}", seconds, isInMotion: index == 0 && seconds < 0.1);
        }
    }

    private static void Fight(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartStage(1501);
        // The wait is evaluated before the count, so after the sixth turn it waits once more and
        // the skill is tapped when a turn is ready.
        for (var turn = 0; phone.WaitForTurn() && turn < 6; turn++)
        {
            phone.PlayTurn();
        }

        Charge(phone);
        phone.Tap("Skill");
        // The next three waits count from the end of the skill's animation: 0.25, 0.75 and 1.15
        // seconds.
        phone.WaitUntil(() => !phone.Find<SkillUIPresenter>().IsPlaying);
        studio.Shoot(phone, "fight-bullets", 0.25);
        studio.Shoot(phone, "fight-hit", 0.5);
        studio.Shoot(phone, "fight-damage", 0.4);

        phone.WaitForTurn();
        phone.Wait(3);
        // Changes both sides in one step, so that a single picture catches them together. The
        // items added here are what the two dialogs below have to show.
        phone.Do(() =>
        {
            phone.Character(PlayerTurn.Dark).RecoverHp(15);
            phone.Character(PlayerTurn.Light).RecoverSp(1);
            phone.Character(PlayerTurn.Dark).AddGetItemOnBoard(103);
            phone.Character(PlayerTurn.Light).AddGetItemOnBoard(102);
        });
        studio.Shoot(phone, "fight-recovery", 0.55);
        phone.Do(phone.Find<PlayerGetItemPresenter>().Show);
        studio.Shoot(phone, "fight-finds", 2);
        phone.Tap("OK");
        phone.Do(phone.Find<PlayerGetItemCompetePresenter>().Show);
        studio.Shoot(phone, "fight-finds-compared");
    }

    private static void Charge(Phone phone)
    {
        phone.Character(PlayerTurn.Dark).TurnoverCount.Value = GameConstants.MaxTurnoverCount;
        phone.Find<SkillUIPresenter>().Initialize(BattleRule.SkillBattle);
    }
}
