using LumoReversi.Match;
using LumoReversi.Match.Screen;

namespace LumoReversi.Tests.Match.Menus;

public sealed class MatchMenuTests
{
    [Fact]
    public void Leaving_while_the_computer_thinks_places_nothing_even_behind_the_ad()
    {
        using var phone = new TestStage().Start(atHome => atHome.Wait(2));
        phone.Tap("Menu", "Back to home", "No", "Close");
        phone.PlayTurn();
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
        ReversiGameSettings.Instance.StageNo = 77;
        phone.StartTwoPlayers();

        phone.Tap("Menu");

        Assert.False(phone.CanTap("Inventory"));
    }
}
