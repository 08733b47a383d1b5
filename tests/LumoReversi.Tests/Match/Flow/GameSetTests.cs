/*
 * Covers how a match ends: who has won, when the end is shown, and when a dungeon goes on with a
 * new board instead. Most cases start from OneMoveLeft, where Dark's stone at row 0, column 2
 * flips the only light one and leaves nobody a move. What follows depends on the stage: a plain
 * match shows its dialog, a dungeon lays its board again while both sides have HP, and a raid is
 * over.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Result;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Tests.Match.Flow;

public sealed class GameSetTests
{
    private const string OneMoveLeft = "DL.. .... .... ....";

    [Theory]
    [InlineData("DD.. .... .... ...L", GameResult.YouWin, GameResult.CPUWin, GameResult.BlackWin)]
    [InlineData("D... .... .... ...L", GameResult.Tie, GameResult.Tie, GameResult.Tie)]
    [InlineData("D... .... .... ..LL", GameResult.CPUWin, GameResult.YouWin, GameResult.WhiteWin)]
    public void Stones_decide_a_plain_match(string cells, GameResult asDark, GameResult asLight, GameResult twoPlayers)
    {
        using var phone = new TestStage { Cells = cells }.Start();

        // The three expected results stand in the order of the enum's values. The mode is set just
        // before each query, so the same stones are judged from three points of view.
        Assert.Equal([asDark, asLight, twoPlayers], Enum.GetValues<GamePlayMode>().Select(mode =>
        {
            ReversiGameSettings.Instance.GameMode = mode;
            return phone.Get<ReversiGameResult>().CalcGameResult();
        }));
    }

    /// <summary>
    /// When both sides are at 0 the player has lost.
    /// </summary>
    [Theory]
    [InlineData(5, 0, GameResult.YouWin)]
    [InlineData(0, 5, GameResult.CPUWin)]
    [InlineData(0, 0, GameResult.CPUWin)]
    public void Hit_points_decide_a_dungeon_floor(int playerHp, int enemyHp, GameResult expected)
    {
        using var phone = new TestStage { Rule = StageRule.Dungeon }.Start();

        (phone.Character(PlayerTurn.Dark).Hp.Value, phone.Character(PlayerTurn.Light).Hp.Value) = (playerHp, enemyHp);
        phone.Step();

        Assert.True(phone.IsMatchDecided());
        Assert.Equal(expected, phone.Get<ReversiGameResult>().CalcGameResult());
    }

    [Fact]
    public void Taps_are_swallowed_for_two_seconds_before_the_game_over_dialog()
    {
        using var phone = new TestStage { Cells = OneMoveLeft }.Start();

        phone.TapSquare(0, 2);
        // The two checks stand on either side of the two-second delay, at 1.5 and 2.1 seconds.
        phone.Wait(1.5);
        Assert.Empty(phone.TappableButtons.Intersect(phone.Find<HeaderMenuView>().Children));
        Assert.False(phone.IsShowing<GameOverPresenter>());

        phone.Wait(0.6);
        Assert.True(phone.IsShowing<GameOverPresenter>());
        Assert.True(phone.CanTap("OK"));
    }

    [Fact]
    public void A_dungeons_ended_board_is_laid_afresh_while_nobody_acts()
    {
        using var phone = new TestStage { Rule = StageRule.Dungeon }.Start();
        // Taken before SetBoard, as the fresh board must equal the stage's own start and not the
        // position set by the test.
        var start = Boards.Text(phone.Board());
        phone.SetBoard(Boards.Parse(OneMoveLeft));

        phone.TapSquare(0, 2);
        phone.Wait(3);
        Assert.Empty(phone.Game().disks);

        // At 4.8 seconds the stones are back but the computer has not moved. It is Light's turn
        // because Dark made the last move; the reset does not hand the turn back.
        phone.Wait(1.8);
        phone.AssertStonesMatchBoard();
        Assert.Equal((start, PlayerTurn.Light), (Boards.Text(phone.Board()), phone.Board().turn));

        Assert.True(phone.WaitForTurn());
        // The two turns are Dark's last move and the computer's reply, so laying the board is not
        // counted. The enemy's 899 is 900 less the one flip, which the reset keeps.
        Assert.Equal(2, phone.Game().TotalTurn);
        Assert.Equal(899, phone.Character(PlayerTurn.Light).Hp.Value);
    }

    [Fact]
    public void A_blow_that_fells_the_enemy_with_the_last_stone_ends_the_floor_without_a_reset()
    {
        using var phone = new TestStage { Rule = StageRule.Dungeon, Cells = OneMoveLeft }.Start();
        // The single flip takes this last HP while it also ends the board. The defeat has to win
        // over the reset, or the floor would go on with a beaten enemy.
        phone.Character(PlayerTurn.Light).Hp.Value = 1;

        phone.TapSquare(0, 2);

        Assert.True(phone.IsMatchDecided());
    }

    [Fact]
    public void A_raid_ends_with_its_board_as_a_tie()
    {
        var raid = new TestStage { Rule = StageRule.Dungeon, EventId = TestStage.RaidEventId, Cells = OneMoveLeft };
        using var phone = raid.Start();

        phone.TapSquare(0, 2);

        Assert.True(phone.IsMatchDecided());
        Assert.Equal(GameResult.Tie, phone.Get<ReversiGameResult>().CalcGameResult());
    }
}
