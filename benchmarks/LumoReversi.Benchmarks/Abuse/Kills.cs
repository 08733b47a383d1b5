using System.Diagnostics;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>
/// Kills processes that are saving purchases or match results, then launches the game on what each left and audits the
/// books: every save must load, with no half purchase or half result, and none that was reported finished lost.
/// </summary>
internal static class Kills
{
    private const int UsualRounds = 200;
    private const int MostPurchasesBeforeKill = 60;
    private const int MostResultsBeforeKill = 6;
    private const int ExitCodeOfSigkill = 128 + 9;
    private const string ResultAbsent = "absent";
    private const string ResultWhole = "whole";

    /// <summary>Takes the number of kills of each kind.</summary>
    public static bool Report(string[] arguments)
    {
        var rounds = arguments is [var count] ? int.Parse(count) : UsualRounds;
        var purchases = Round(rounds, KillShopper, AuditPurchases);
        Console.WriteLine($"{rounds} kills while buying, {purchases.MidWrite} of them before a new file had replaced the old one.");
        Console.WriteLine($"{purchases.Faults} left a save that was unreadable, held half a purchase or had lost a finished one.");
        var results = Round(rounds, KillWinner, AuditResult);
        Console.WriteLine(
            $"{rounds} kills while saving a match result, {results.MidWrite} of them before a new file had replaced the old one; "
            + $"{results.Findings.GetValueOrDefault(ResultAbsent)} left the result out and {results.Findings.GetValueOrDefault(ResultWhole)} whole.");
        Console.WriteLine($"{results.Faults} left a save that was unreadable, held half a result or had lost a finished one.");
        return purchases.Faults + results.Faults == 0;
    }

    /// <summary>Kills and audits in three processes at a time, and prints each fault.</summary>
    private static Summary Round<T>(int rounds, Func<DirectoryInfo, T?> kill, Func<Phone, T, Finding> audit)
        where T : class
    {
        var outcomes = ParallelEnumerable.Range(0, rounds).WithDegreeOfParallelism(3).Select(_ => KillAndAudit(kill, audit)).ToList();
        var faults = outcomes.Select(outcome => outcome.Finding.Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        return new(
            outcomes.Count(outcome => outcome.LeftTemporaryFile),
            faults.Count,
            outcomes.CountBy(outcome => outcome.Finding.What).ToDictionary());
    }

    private static Outcome KillAndAudit<T>(Func<DirectoryInfo, T?> kill, Func<Phone, T, Finding> audit)
        where T : class
    {
        var folder = Directory.CreateTempSubdirectory("lumo-");
        try
        {
            if (kill(folder) is not { } leftBehind)
            {
                return KillAndAudit(kill, audit);
            }

            var leftTemporaryFile = folder.GetFiles("*.tmp", SearchOption.AllDirectories).Length > 0;
            try
            {
                using var phone = Phone.NewInstall(new() { Folder = folder });
                return new(leftTemporaryFile, audit(phone, leftBehind));
            }
            catch (PhoneException error)
            {
                return new(leftTemporaryFile, new("unreadable", error.Message));
            }
        }
        finally
        {
            // A phone removes its folder when it is disposed.
            folder.Refresh();
            if (folder.Exists)
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>The books before the last result and what it was to add; the books after it if it was reported saved.</summary>
    private sealed record Results(Winner.Books Before, Winner.Books Change, Winner.Books? After);

    /// <summary>Null when the winner ended by itself.</summary>
    private static Results? KillWinner(DirectoryInfo folder)
    {
        using var winner = StartCopy(Winner.Command, folder);
        // The first win adds the first clear's diamonds too, so the change of a result is read off a later one.
        var (change, saving) = (new Winner.Books(0, 0, 0, 0, 0), TimeSpan.Zero);
        for (var won = Random.Shared.Next(2, MostResultsBeforeKill); won > 0; won--)
        {
            var before = Winner.Books.Parse(ReadLine(winner));
            var start = Stopwatch.GetTimestamp();
            var after = Winner.Books.Parse(ReadLine(winner));
            (change, saving) = (after - before, Stopwatch.GetElapsedTime(start));
        }

        // The kill lands anywhere from the decided match to a while after its result has been saved.
        var last = Winner.Books.Parse(ReadLine(winner));
        var killAt = Stopwatch.GetTimestamp() + (long)(saving.TotalSeconds * Random.Shared.NextDouble() * 1.5 * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < killAt)
        {
            Thread.SpinWait(10);
        }

        winner.Kill();
        winner.WaitForExit();
        // It may have gone on to further matches before the signal came.
        Winner.Books? lastAfter = null;
        foreach (var line in winner.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            (last, lastAfter) = line.StartsWith(Winner.Before) ? (Winner.Books.Parse(line), null) : (last, Winner.Books.Parse(line));
        }

        return winner.ExitCode == ExitCodeOfSigkill ? new(last, change, lastAfter) : null;
    }

    private static string ReadLine(Process process) =>
        process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The killed process ended too early.");

    private static Finding AuditResult(Phone phone, Results results)
    {
        var books = Winner.Books.Read();
        var whole = results.Before + results.Change;
        if (results.After is { } saved)
        {
            return books == saved ? new(ResultWhole) : new("lost", $"The result was saved as {saved}, but the save holds {books}.");
        }

        return books == results.Before ? new(ResultAbsent)
            : books == whole ? new(ResultWhole)
            : new("half", $"Half a result: the save holds {books}, neither {results.Before} before it nor {whole} after it.");
    }

    /// <summary>How many purchases it had reported; null when it was done before the signal came.</summary>
    private static Purchases? KillShopper(DirectoryInfo folder)
    {
        using var shopper = StartCopy(Shopper.Command, folder);
        var purchases = Random.Shared.Next(1, MostPurchasesBeforeKill);
        for (var i = 0; i < purchases; i++)
        {
            _ = ReadLine(shopper);
        }

        // Otherwise every kill would land just after a purchase.
        Thread.SpinWait(Random.Shared.Next(100_000));
        shopper.Kill();
        shopper.WaitForExit();
        return shopper.ExitCode == ExitCodeOfSigkill ? new(purchases + shopper.StandardOutput.ReadToEnd().Count('\n')) : null;
    }

    /// <summary>Starts a copy of this program on one of its commands, which reports on its standard output.</summary>
    private static Process StartCopy(string command, DirectoryInfo folder)
    {
        // Run through the dotnet host, the program must name its own assembly.
        string[] program = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Kills).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. program, command, folder.FullName])
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its diagnostic pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
    }

    private sealed record Purchases(int Finished);

    private static Finding AuditPurchases(Phone phone, Purchases purchases) =>
        new(nameof(Purchases), AuditPurchases(phone, purchases.Finished));

    private static string? AuditPurchases(Phone phone, int finishedPurchases)
    {
        var products = Shopper.Products(phone);
        if (products.Find(product => Held(product) != TimesBought(product)) is { } odd)
        {
            return $"{odd.name} was bought {TimesBought(odd)} times, but {Held(odd)} are held.";
        }

        foreach (var shelf in products.GroupBy(product => product.Currency))
        {
            var paid = Shopper.Funds - CurrencyUser.GetCurrencyAmount(shelf.Key, currencyItemId: 0);
            if (shelf.Sum(product => product.price * Held(product)) is var worth && worth != paid)
            {
                return $"{paid} {shelf.Key} were paid for goods worth {worth}.";
            }
        }

        var saved = products.Sum(TimesBought);
        return saved < finishedPurchases ? $"{finishedPurchases} purchases were finished, but {saved} are saved." : null;
    }

    private static int Held(LumoShopData product) =>
        product.Category == ShopMaster.Category.Character
            ? CharacterSaveDataManager.Instance.LoadCharacter(product.GoodsId, out _) ? 1 : 0
            : ItemSaveDataManager.Instance.GetItemCount(product.product_id)
                + UniqueItemSaveDataManager.Instance.GetItemCount(product.product_id);

    private static int TimesBought(LumoShopData product) =>
        ProductSaveDataManager.Instance.FindPurchaseHistory(product.product_id)?.purchaseCount ?? 0;

    /// <summary>What an audit found, and the fault in it if any.</summary>
    private sealed record Finding(string What, string? Fault = null);

    private sealed record Outcome(bool LeftTemporaryFile, Finding Finding);

    private sealed record Summary(int MidWrite, int Faults, Dictionary<string, int> Findings);
}
