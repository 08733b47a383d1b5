using LumoReversi.Data;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>
/// A process that <see cref="Kills"/> kills: it wins the first stage again and again, through the game's own screens, and
/// prints what its save holds before and after each result is saved.
/// </summary>
internal static class Winner
{
    public const string Command = "winner";
    public const string Before = "before";
    public const string After = "after";

    // The kill comes long before; the bound only ends a process whose parent has gone.
    private const int MostMatches = 100;

    public static bool WinAgainAndAgain(string[] arguments)
    {
        using var phone = Phone.AtHome(new() { Folder = new DirectoryInfo(arguments[0]) });
        for (var match = 0; match < MostMatches; match++)
        {
            phone.StartStage(stageNo: 1);
            phone.WinMatch();
            Console.WriteLine($"{Before} {Books.Read()}");

            // The result menu saves the result as it opens.
            phone.OpenResultMenu();
            Console.WriteLine($"{After} {Books.Read()}");
            phone.Tap("OK", "Start");
        }

        return true;
    }

    /// <summary>What a won match of the first stage adds to the save, all of it written as one.</summary>
    public sealed record Books(int Coins, int Diamonds, int Items, int Clears, int Plays)
    {
        private static StageLevelKey Key =>
            StageKeyFactory.CreateStageLevelKey(1, 1, Difficulty.Easy, CharacterSaveDataManager.Instance.GetCurrentCharacterId());

        public static Books Read()
        {
            ItemSaveDataManager.Instance.LoadItems(out var items);
            StageSaveDataManager.Instance.LoadDailyPlayCount(Key, out var plays);
            return new(
                CurrencySaveDataManager.Instance.GetMoney(),
                CurrencySaveDataManager.Instance.GetDiamond(),
                items.Sum(item => item.count),
                StageSaveDataManager.Instance.LoadStageLevelClearCount(Key),
                plays.Sum(day => day.playCount));
        }

        public static Books Parse(string line) =>
            line.Split(' ')[1..].Select(int.Parse).ToArray() is [var coins, var diamonds, var items, var clears, var plays]
                ? new(coins, diamonds, items, clears, plays)
                : throw new FormatException($"Not a line of books: {line}");

        public static Books operator +(Books books, Books change) => new(
            books.Coins + change.Coins,
            books.Diamonds + change.Diamonds,
            books.Items + change.Items,
            books.Clears + change.Clears,
            books.Plays + change.Plays);

        public static Books operator -(Books books, Books change) => books + new Books(
            -change.Coins, -change.Diamonds, -change.Items, -change.Clears, -change.Plays);

        public override string ToString() => $"{Coins} {Diamonds} {Items} {Clears} {Plays}";
    }
}
