using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Ends the match in a draw: the left half of the board goes to Dark and the right half to Light.</summary>
public class DebugDrawSkill : BaseSkill
{
    // A forced stone takes the colour of the side to move, so each side lays its own in a turn of its own.
    public override Task Invoke()
    {
        FillForSideToMove();
        FillForSideToMove();
        return Task.CompletedTask;
    }

    protected virtual PlayerTurn OwnerOf(Position square) => square.x < LiveBoard.size / 2 ? PlayerTurn.Dark : PlayerTurn.Light;

    private void FillForSideToMove()
    {
        var side = LiveBoard.turn;
        foreach (var (x, z) in Board.Squares(LiveBoard.size).Where(square => OwnerOf(square) == side))
        {
            PlayerAction.ForcePlaceInternal(x, z, turnOver: false, nextTurn: false, overwrite: true, side, placement: true);
        }

        PlayerAction.ForceNextTurn();
    }
}
