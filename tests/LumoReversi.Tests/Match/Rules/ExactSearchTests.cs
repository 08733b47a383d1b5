using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>
/// The exact search orders its moves, keeps the positions it has seen and narrows its windows, all of which change
/// which of equal moves it comes upon first. It must still choose the move, and find the value, of the simple search.
/// </summary>
public sealed class ExactSearchTests
{
    // Each random game passes once through every count of empty squares; the fills come as scattered as skills leave them.
    public static TheoryData<int, int, int, int> Endings => new()
    {
        { 4, 1, 12, 150 },
        { 6, 10, 13, 150 },
        { 6, 14, 16, 25 },
        { 8, 9, 12, 60 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void It_chooses_the_move_and_finds_the_value_of_the_simple_search(int size, int fewest, int most, int games)
    {
        var counts = most - fewest + 1;
        var endings = Enumerable.Range(0, games)
            .SelectMany(seed => Boards.RandomGame(size, seed).Where(board => board.CountEmpty() >= fewest && board.CountEmpty() <= most))
            .Concat(Enumerable.Range(0, games * counts)
                .Select(seed => Boards.DroppedStoneFill(size, fewest + (seed % counts), seed))
                .OfType<Board>())
            .ToList();

        var differing = endings.AsParallel()
            .Where(board => AI.SearchTreeDefinitive(board) != SimpleCutOffSearch.ExactMove(board)
                || AI.SearchTreeDefinitive(board, board.turn) != SimpleCutOffSearch.Value(BitBoard.From(board), -65, 65))
            .Select(board => $"{Boards.Text(board)} {board.turn}")
            .ToList();

        Assert.InRange(endings.Count, 1.8 * games * counts, 2 * games * counts);
        Assert.Empty(differing);
    }

    /// <summary>
    /// The root searches one position again and again with null windows, and every search starts from what the table
    /// kept of the ones before. Whatever windows came first, each answer must still be the value where it lies inside
    /// its window and a true bound where it does not.
    /// </summary>
    [Fact]
    public void What_one_search_proves_holds_for_the_next_whatever_its_window()
    {
        var random = new Random(1);
        var wrong = new List<string>();
        foreach (var board in Enumerable.Range(0, 120)
            .SelectMany(seed => Boards.RandomGame(6, seed).Where(board => board.CountEmpty() is >= 5 and <= 9)
                .Append(Boards.DroppedStoneFill(6, 5 + (seed % 5), seed)).OfType<Board>()))
        {
            var position = BitBoard.From(board);
            var value = SimpleCutOffSearch.Value(position, -65, 65);
            // The smallest table, so that positions keep taking each other's slots.
            var search = new ExactSearch(board.size, empty: 4);
            for (var i = 0; i < 10; i++)
            {
                var alpha = value + random.Next(-12, 12);
                var beta = alpha + (random.Next(2) == 0 ? 1 : random.Next(2, 8));
                var found = search.Value(position, alpha, beta);
                if (found <= alpha ? value > found : found >= beta ? value < found : value != found)
                {
                    wrong.Add($"{Boards.Text(board)} {board.turn}: {value}, but {found} within ({alpha}, {beta}) at search {i + 1}");
                    break;
                }
            }
        }

        Assert.Empty(wrong);
    }
}
