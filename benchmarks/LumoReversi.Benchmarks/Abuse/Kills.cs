using System.Diagnostics;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>Kills a process that is saving purchases, then launches the game on what it left and audits the books.</summary>
internal static class Kills
{
    private const int UsualRounds = 200;
    private const int MostPurchasesBeforeKill = 60;
    private const int ExitCodeOfSigkill = 128 + 9;

    public static bool Report(string[] arguments)
    {
        var rounds = arguments is [var count] ? int.Parse(count) : UsualRounds;
        var outcomes = ParallelEnumerable.Range(0, rounds).WithDegreeOfParallelism(3).Select(_ => KillAndAudit()).ToList();
        var faults = outcomes.Select(outcome => outcome.Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        var midWrite = outcomes.Count(outcome => outcome.LeftTemporaryFile);
        Console.WriteLine($"{rounds} kills, {midWrite} of them before a new file had replaced the old one.");
        Console.WriteLine($"{faults.Count} left a save that was unreadable, held half a purchase or had lost a finished one.");
        return faults.Count == 0;
    }

    private static Outcome KillAndAudit()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-");
        if (KillShopper(folder) is not { } finishedPurchases)
        {
            folder.Delete(recursive: true);
            return KillAndAudit();
        }

        var leftTemporaryFile = folder.GetFiles("*.tmp", SearchOption.AllDirectories).Length > 0;
        try
        {
            using var phone = Phone.NewInstall(new() { Folder = folder });
            return new(leftTemporaryFile, Audit(phone, finishedPurchases));
        }
        catch (PhoneException error)
        {
            return new(leftTemporaryFile, error.Message);
        }
    }

    /// <summary>How many purchases it had reported; null when it was done before the signal came.</summary>
    private static int? KillShopper(DirectoryInfo folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. ThisProgram, Shopper.Command, folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        using var shopper = Process.Start(start)!;
        var purchases = Random.Shared.Next(1, MostPurchasesBeforeKill);
        for (var i = 0; i < purchases; i++)
        {
            _ = shopper.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The shopper ended too early.");
        }

        // Otherwise every kill would land just after a purchase.
        Thread.SpinWait(Random.Shared.Next(100_000));
        shopper.Kill();
        shopper.WaitForExit();
        return shopper.ExitCode == ExitCodeOfSigkill ? purchases + shopper.StandardOutput.ReadToEnd().Count('\n') : null;
    }

    /// <summary>Run through the dotnet host, the program must name its own assembly to start a copy of itself.</summary>
    private static string[] ThisProgram =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Kills).Assembly.Location] : [];

    private static string? Audit(Phone phone, int finishedPurchases)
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

    private sealed record Outcome(bool LeftTemporaryFile, string? Fault);
}
