/*
 * Photographs matches by starting a stage directly, playing some turns and waiting for the screen
 * to settle. Each method opens its own phone, so no match carries over into the next. Play is the
 * shared way to advance, and it leaves the phone waiting at a turn unless the match ends first.
 */
using LumoReversi.Match.Skills;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The match screen under each kind of rule, and its menus.</summary>
internal sealed class MatchTour : ITour
{
    public void Run(Studio studio)
    {
        Stage(studio, "match-4x4", 1, 1, turns: 0);
        Stage(studio, "match-6x6", 2, 1, turns: 5);
        Stage(studio, "match-skills", 4, 3, turns: 12);
        Stage(studio, "match-raid", 1501, 3, turns: 4);
        Pass(studio);
        Dungeon(studio);
        TwoPlayers(studio);
    }

    private static void Stage(Studio studio, string name, int stageNo, int level, int turns)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartStage(stageNo, level);
        Play(phone, turns);
        studio.Shoot(phone, name, afterSeconds: 6);
    }

    private static void Pass(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartStage(2);
        phone.WaitForTurn();
        // Called only once a turn has come, since it acts on the board of a running match.
        phone.LeaveNoMove();
        studio.Shoot(phone, "match-pass", afterSeconds: 6);
    }

    private static void Dungeon(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartStage(1301);
        Play(phone, turns: 9);
        // A tenth turn, played outside Play so that nothing waits after it: the picture 0.2
        // seconds later catches the move under way. The menu is opened only when the next turn has
        // come.
        phone.PlayTurn();
        studio.Shoot(phone, "match-dungeon", afterSeconds: 0.2);
        phone.WaitForTurn();
        phone.Tap("Menu");
        studio.Shoot(phone, "match-menu");
        phone.Tap("Back to home");
        studio.Shoot(phone, "match-leave");
    }

    private static void TwoPlayers(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartTwoPlayers(14, 5);
        Play(phone, turns: 21);
        studio.Shoot(phone, "match-two-players", afterSeconds: 1);

        // The side to move has not flipped enough stones yet, and a tap on the shared button says so.
        phone.Character(phone.Board().turn).TurnoverCount.Value = 3;
        // The count above was written directly, so the presenter is told to refresh before its
        // button is tapped.
        phone.Find<SkillUIPresenter>().UpdateView();
        phone.Tap("Skill");
        studio.Shoot(phone, "match-skill-why", afterSeconds: 0.3);
    }

    private static void Play(Phone phone, int turns)
    {
        // Waiting comes before the count: 0 turns still waits for the first one, and 5 turns plays
        // five and waits for the sixth. A false result from WaitForTurn ends the loop early.
        for (var turn = 0; phone.WaitForTurn() && turn < turns; turn++)
        {
            phone.PlayTurn();
        }
    }
}
