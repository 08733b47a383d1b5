/*
 * Holds AI.Think to the move recorded in each reference row.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

public sealed class ReferenceMoveTests
{
    [Fact]
    public void The_computer_chooses_the_reference_move_in_every_position()
    {
        var rows = ReferenceMove.LoadAll();

        Assert.NotEmpty(rows);
        // The line number is in both tuples so that a failure names its row.
        Assert.All(rows, row => Assert.Equal((row.Line, row.Expected), (row.Line, AI.Think(row.Board, row.Level))));
    }
}
