/*
 * Checks how a start position is read from comma-separated text, where 1 is a Dark stone and 2 a
 * Light one. The tests write a file into the resources of a blank phone and load it by name; the
 * last one walks through the shipped files instead. xUnit creates the class anew for each case, so
 * every case has its own phone, and Dispose closes it.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

public sealed class BoardFileTests : IDisposable
{
    private readonly Phone _phone = Phone.Blank();

    public void Dispose() => _phone.Dispose();

    /// <summary>
    /// The third text shows what is tolerated: 9, -1 and 3 count as empty, a blank before a number
    /// is skipped, and a fifth cell is ignored on a board of four lines.
    /// </summary>
    [Theory]
    [InlineData("0,1,0,0\n0,2,1,0\n0,1,2,0\n0,0,0,0")]
    [InlineData("0,1,0,0\r\n0,2,1,0\r\n0,1,2,0\r\n0,0,0,0")]
    [InlineData("9, 1,-1,0,ignored\n0,2,1,0\n0,1,2,0\n0,0,0,3")]
    public void Lines_are_x_and_cells_are_z(string text)
    {
        _phone.WriteResource("BoardData/test.csv", text);

        var board = Load("test", PlayerTurn.Light);

        Assert.Equal((4, ".D.. .LD. .DL. ....", PlayerTurn.Light), (board.size, Boards.Text(board), board.turn));
    }

    /// <summary>
    /// In turn: a final line break, which adds a fifth, empty line; a line one cell short; and
    /// letters in place of numbers.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0\n0,2,1,0\n0,1,2,0\n0,0,0,0\n")]
    [InlineData("0,0,0,0\n0,2,1\n0,1,2,0\n0,0,0,0")]
    [InlineData("0,0,0,0\n0,L,D,0\n0,1,2,0\n0,0,0,0")]
    public void A_malformed_file_fails_to_load(string text)
    {
        _phone.WriteResource("BoardData/test.csv", text);

        Assert.Throws<FormatException>(() => Load("test"));
    }

    [Fact]
    public void A_missing_file_fails_to_load() => Assert.Throws<FileNotFoundException>(() => Load("missing"));

    [Fact]
    public void Every_shipped_start_position_has_a_first_move_and_suits_the_computer()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Resources, "BoardData"));

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var board = Load(Path.GetFileNameWithoutExtension(file));
            // Think throws when there is no legal move, so this one call checks both the first
            // move and the search.
            Assert.Contains(AI.Think(board, level: 8), board.GetMoves());
        });
    }

    private static Board Load(string name, PlayerTurn toMove = PlayerTurn.Dark)
    {
        var board = new Board();
        board.ReversiBoardInitializer.Load($"BoardData/{name}", toMove);
        return board;
    }
}
