using LumoReversi.Data;
using LumoReversi.Match.Items;
using LumoReversi.Match.Rules;

namespace LumoReversi.Testing.Steps;

/// <summary>The ways into the shipped events, and short cuts to their items.</summary>
public static class EventSteps
{
    public const string Festival = "Lantern Festival";
    public const string Market = "Dawn Market";
    public const string Lighthouse = "The Sunken Lighthouse";
    public const string Cellars = "The Clockwork Cellars";
    public const string Snuffer = "The Great Snuffer";

    /// <summary>From the home menu to the first turn on a dungeon's first floor.</summary>
    public static void EnterDungeon(this Phone phone, string name)
    {
        phone.Tap("Events", name, "Start", name, "B1F", "OK");
        phone.WaitForTurn();
    }

    /// <summary>From the home menu to the first turn against a raid boss.</summary>
    public static void EnterRaid(this Phone phone, string level = "Lv. 1")
    {
        phone.Tap("Events", Snuffer, "Start", Snuffer, level);
        phone.WaitForTurn();
    }

    public static void GiveTickets(this Phone phone, int count) =>
        phone.GiveItems([.. Enumerable.Repeat(GameConstants.PastEventItemId, count)]);

    /// <summary>Lays an item on a square that the player may take, takes it, and waits for the next turn.</summary>
    public static void PickUp(this Phone phone, int itemId)
    {
        var (x, z) = phone.Board().GetMoves().First();
        phone.Get<ItemBoard>().Set(x, z, itemId);
        phone.TapSquare(x, z);
        phone.WaitForTurn();
    }

    /// <summary>Ends an 8 x 8 board with a move in its last corner that flips a single stone.</summary>
    public static void FillBoard(this Phone phone)
    {
        var board = phone.Board().Copy();
        foreach (var (x, z) in ItemBoard.Cells())
        {
            board.disks[x, z] = board.turn;
        }

        (board.disks[0, 0], board.disks[0, 1]) = (null, board.turn.Opponent());
        phone.SetBoard(board);
        phone.TapSquare(0, 0);
    }
}
