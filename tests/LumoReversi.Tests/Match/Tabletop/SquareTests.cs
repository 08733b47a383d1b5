/*
 * Checks that the highlighted squares match the legal moves that the board itself reports. One
 * test plays a two-player game on a phone, the other runs a skill in an arena; both read the glow
 * from the view through the same helper.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Tests.Match;

namespace LumoReversi.Tests.Match.Tabletop;

public sealed class SquareTests
{
    [Fact]
    public void The_moves_of_whichever_side_is_to_move_glow_and_none_once_the_board_has_ended()
    {
        using var phone = Phone.AtHome();
        phone.StartTwoPlayers();
        phone.WaitForTurn();
        var view = phone.Find<BoardView>();
        // The loop plays one turn per side, so it needs the enum's order to be the order of play.
        foreach (var side in Enum.GetValues<PlayerTurn>())
        {
            phone.Step();
            Assert.Equal(phone.Board().GetMoves(side), Glowing());
            phone.PlayTurn();
        }

        phone.WinMatch();
        Assert.Empty(Glowing());

        IEnumerable<Position> Glowing() => Glow(view);
    }

    [Fact]
    public void No_square_glows_while_a_skill_stamps_its_stones_and_the_next_moves_glow_after()
    {
        using var arena = new Arena();
        arena.GivePattern("1");
        var view = arena.Phone.Find<BoardView>();
        arena.StartSkill();

        // The glow is checked before each step, thus on every frame of the skill. The limit of
        // 2000 ends a skill that never finishes, and the later check on frames shows that the loop
        // really ran.
        var frames = 0;
        for (; arena.Skills.IsPlaying && frames < 2000; frames++)
        {
            Assert.Empty(Glow(view));
            arena.Phone.Step();
        }

        arena.Phone.Step();
        Assert.True(frames > 1);
        Assert.Equal(arena.Board.GetMoves(arena.Board.turn), Glow(view));
    }

    private static IEnumerable<Position> Glow(BoardView view) =>
        view.Squares.Where(square => square.IsHighlighted).Select(square => new Position(square.x, square.z));
}
