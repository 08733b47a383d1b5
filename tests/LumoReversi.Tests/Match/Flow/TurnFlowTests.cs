/*
 * Follows single turns of a match: a tapped move, the computer's reply, passes, and stones placed
 * by force. Positions are written as four rows of cells with D for Dark and L for Light, and a
 * square is tapped by row and then column. TotalTurn shows whether something counted as a turn; a
 * move and a pass do, while an illegal tap and a forced stone do not.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Rules;
using LumoReversi.Tests.Match.Panels;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Tests.Match.Flow;

public sealed class TurnFlowTests
{
    [Fact]
    public void A_move_flips_sounds_charges_the_gauge_and_counts_one_turn()
    {
        using var phone = new TestStage().Start();
        phone.Speaker.Played.Clear();

        // The first square is empty but flips nothing, and the second is taken. Both taps must
        // leave no trace, so the single sound checked below also proves that they were silent.
        phone.TapSquare(0, 0);
        phone.TapSquare(1, 1);
        Assert.Equal(0, phone.Game().TotalTurn);

        phone.TapSquare(1, 3);

        Assert.Equal(".... .DDD .LD. ....", Boards.Text(phone.Board()));
        phone.AssertStonesMatchBoard();
        Assert.Equal([SoundConstants.SE_PutStone], phone.Speaker.Played);
        Assert.Equal((1, 1), (phone.Game().TotalTurn, phone.Character(PlayerTurn.Dark).TurnoverCount.Value));
        Assert.True(phone.Sees("Opponent's turn"));
    }

    [Fact]
    public void The_computer_takes_one_second_and_its_turn_cannot_be_played_for_it()
    {
        using var phone = new TestStage().Start();
        phone.TapSquare(1, 3);
        var (board, start) = (phone.Board(), Clock.Elapsed);

        // This square is legal for the computer's side, so only the rule about whose turn it is
        // can refuse the tap.
        var (x, z) = board.GetMoves().First();
        phone.TapSquare(x, z);
        phone.WaitUntil(() => phone.Board() != board);

        Assert.InRange(Clock.Elapsed - start, 0.9, 1.1);
        // The old board is untouched by the move, so the computer's choice can be worked out again
        // from it and compared.
        Assert.Equal(Boards.Text(Boards.Play(board, AI.Think(board, 3))), Boards.Text(phone.Board()));
        Assert.True(phone.Sees("Your turn"));
    }

    [Fact]
    public void The_pass_bubble_leaves_the_opponents_panel_and_stone_count_in_sight()
    {
        // The light stones stand at the edge with a dark one to their right, so Dark cannot
        // enclose them and has to pass.
        using var phone = new TestStage { Cells = "LD.. .... .... LD.." }.Start();
        phone.Wait(1);

        Assert.Empty(PanelCover.HiddenBy(phone, phone.Find<PassPrompt>().Bubble));
    }

    [Fact]
    public void The_player_passes_by_the_button_and_only_without_a_move()
    {
        using var phone = new TestStage { Cells = "LD.. .... .... LD.." }.Start();

        Assert.True(phone.Find<PassPrompt>().IsActive);
        phone.Tap("Pass");
        Assert.False(phone.CanTap("Pass"));
        Assert.False(phone.Find<PassPrompt>().IsActive);

        phone.WaitForTurn();
        // The pass and the computer's move are two turns. Light had two stones, and placing one
        // that flips another makes four.
        Assert.Equal((2, 4), (phone.Game().TotalTurn, phone.Board().Count(PlayerTurn.Light)));
    }

    [Fact]
    public void A_computer_without_a_move_passes_by_itself()
    {
        using var phone = new TestStage { Cells = "DL.. .... .... DL.." }.Start();

        // This leaves Light only the stone at row 3, column 1, whose dark neighbour stands at the
        // edge and cannot be enclosed. Dark can still move there, so the match goes on and Light
        // has to pass.
        phone.TapSquare(0, 2);
        Assert.False(phone.CanTap("Pass"));
        phone.WaitForTurn();

        Assert.Equal((2, "DDD. .... .... DL.."), (phone.Game().TotalTurn, Boards.Text(phone.Board())));
        Assert.False(phone.CanTap("Pass"));
    }

    // Skills and stage stones place this way, and say themselves when the turn is over.
    [Fact]
    public void A_forced_stone_keeps_the_turn_until_the_turn_is_ended_by_force()
    {
        using var phone = new TestStage().Start();
        var action = phone.Game().PlayerAction;

        phone.Do(() => action.ForcePlace(0, 0, turnOver: false, nextTurn: false, overwrite: false));
        // This square holds a light stone, which only overwrite allows to be replaced. Nothing
        // around it flips.
        phone.Do(() => action.ForcePlace(1, 2, turnOver: false, nextTurn: false, overwrite: true));
        phone.Step();

        Assert.Equal(
            ("D... .DD. .LD. ....", PlayerTurn.Dark, 0),
            (Boards.Text(phone.Board()), phone.Board().turn, phone.Game().TotalTurn));
        phone.AssertStonesMatchBoard();

        phone.Do(action.ForceNextTurn);
        phone.Step();

        Assert.Equal((PlayerTurn.Light, 1), (phone.Board().turn, phone.Game().TotalTurn));
        Assert.True(phone.Sees("Opponent's turn"));
    }

    [Fact]
    public void Before_any_board_exists_nothing_is_decided_and_nobody_may_act()
    {
        // No stage has been started, so both queries must answer false instead of failing for want
        // of a board.
        using var phone = Phone.AtHome();

        Assert.False(phone.Get<GameSetChecker>().IsGameSet());
        Assert.False(phone.Get<GameInputChecker>().CanGameInput());
    }
}
