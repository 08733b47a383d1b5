/*
 * Drives the match menu through a simulated phone: each test starts a match, taps buttons by their
 * labels and then checks what is on screen or where the match stands. Most tests configure a
 * TestStage and start it; the skill test goes through an Arena, and the two-player test begins at
 * the home screen. The phone or arena holds the running app, so each test disposes it through
 * using.
 */
using LumoReversi.Match.Menus;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Match.Menus;

public sealed class MatchMenuTests
{
    [Fact]
    public void Leaving_while_the_computer_thinks_places_nothing_even_behind_the_ad()
    {
        using var phone = new TestStage().Start(atHome => atHome.Wait(2));
        phone.Tap("Menu", "Back to home", "No", "Close");
        phone.PlayTurn();
        // Both references are taken before leaving, because the match screen is gone by the time
        // they are compared. Placing a stone produces a new Board, so Assert.Same fails if the
        // computer's pending move still lands.
        var (game, board) = (phone.Game(), phone.Board());

        phone.Tap("Menu", "Back to home", "Yes");
        phone.Wait(10);
        phone.Tap("Close ad");
        phone.Wait(2);

        Assert.Same(board, game.board);
        Assert.False(phone.IsShowing<MatchScreen>());
        Assert.True(phone.CanTap("Start"));
    }

    [Theory]
    [InlineData(StageRule.Normal, 0, "nothing from this match will be saved.")]
    [InlineData(StageRule.Dungeon, 0, "starts again from B1F")]
    [InlineData(StageRule.Dungeon, TestStage.RaidEventId, "nothing from this match will be saved.")]
    public void Leaving_a_first_floor_says_that_the_dungeon_starts_again(StageRule rule, int eventId, string warning)
    {
        using var phone = new TestStage { Rule = rule, EventId = eventId }.Start();

        phone.Tap("Menu", "Back to home");

        var message = phone.Find<TitleBackView>().MessageText;
        Assert.Contains(warning, message.Value);
        Assert.DoesNotContain("HP you carried", message.Value);
    }

    [Fact]
    public void A_skill_that_ends_behind_the_ad_does_not_let_the_abandoned_match_play_on()
    {
        using var arena = new Arena(againstComputer: true);
        arena.GiveSkill(Arena.RandomPlace);
        arena.StartSkill();
        arena.Phone.WaitUntil(() => arena.Phone.CanTap("Menu"));

        arena.Phone.Tap("Menu", "Back to home", "Yes");
        // Guards the test itself: if the skill had already ended before the player left, the wait
        // below would prove nothing.
        Assert.True(arena.Skills.IsPlaying);
        arena.Phone.Wait(10);

        Assert.Equal((1, PlayerTurn.Light), (arena.Game.TotalTurn, arena.Board.turn));
    }

    [Fact]
    public void A_menu_that_a_skill_closed_reopens_without_its_inventory()
    {
        using var phone = new TestStage { Rule = StageRule.Dungeon, DungeonType = DungeonType.Inventory, EnemySkillId = 200 }
            .Start();
        phone.Tap("Menu", "Inventory");

        // The skill starts while the inventory is open. Forget leaves its task running, so Do can
        // return and the phone can go on to the next turn.
        phone.Do(() => phone.Find<SkillUIPresenter>().Play(1).Forget());
        phone.WaitForTurn();
        phone.Tap("Menu");

        Assert.True(phone.CanTap("Back to home"));
    }

    [Theory]
    [InlineData(DungeonType.Inventory, true)]
    [InlineData(DungeonType.None, false)]
    [InlineData(DungeonType.RaidBoss, false)]
    public void Only_a_dungeon_with_an_inventory_offers_it(DungeonType type, bool isOffered)
    {
        using var phone = new TestStage { Rule = StageRule.Dungeon, DungeonType = type }.Start();

        phone.Tap("Menu");

        Assert.Equal(isOffered, phone.CanTap("Inventory"));
    }

    [Fact]
    public void Two_players_are_not_offered_the_inventory_of_the_last_dungeon()
    {
        using var phone = Phone.AtHome(new() { Resources = { ["Master/dungeon_master.csv"] = "stage_no,dungeon_type\n77,1" } });
        // The settings are a shared singleton, so a stage number from an earlier dungeon is still
        // there when two players start. Stage 77 has a dungeon type in the table above, which the
        // menu must not pick up.
        ReversiGameSettings.Instance.StageNo = 77;
        phone.StartTwoPlayers();

        phone.Tap("Menu");

        Assert.False(phone.CanTap("Inventory"));
    }
}
