using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;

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
        foreach (var side in Enum.GetValues<PlayerTurn>())
        {
            phone.Step();
            Assert.Equal(phone.Board().GetMoves(side), Glowing());
            phone.PlayTurn();
        }

        phone.WinMatch();
        Assert.Empty(Glowing());

        IEnumerable<Position> Glowing() =>
            view.Squares.Where(square => square.IsHighlighted).Select(square => new Position(square.x, square.z));
    }
}
