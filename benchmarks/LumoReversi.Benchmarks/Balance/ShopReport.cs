/*
 * Prints two tables on what the game's prices mean. FirstHalfHour plays simulated sittings through
 * the trials and reads the purse from the save data, so its figures come from real matches. Prices
 * plays nothing: for each product it walks the stages that Route lists, adds what Pay takes from
 * the reward data, and counts wins until the price is met.
 */
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Data.Save.Belongings;
using static LumoReversi.Benchmarks.Balance.Markdown;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>What the prices mean in play.</summary>
internal sealed class ShopReport(Catalogue catalogue, Trials trials)
{
    private const int ThinkingSecondsPerMatch = 120;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(30);

    public void FirstHalfHour()
    {
        // A trial that fails leaves no entry, so the lists can be shorter than the number of
        // seeds, or empty.
        var sittings = trials.Run(PlayFirstSitting);
        Table("A newcomer's first half hour", "", "Mean", "Least");
        Print("Levels won", sittings.ConvertAll(sitting => sitting.Levels));
        Print("Coins", sittings.ConvertAll(sitting => sitting.Coins));
        Print("Diamonds", sittings.ConvertAll(sitting => sitting.Diamonds));

        // DefaultIfEmpty makes the least 0 when every trial failed, where Min alone would throw.
        static void Print(string name, List<int> values) => Row(name, Mean(values, "0"), $"{values.DefaultIfEmpty().Min()}");
    }

    /// <summary>Counts the listed rewards alone; whatever is picked up on the board shortens the way.</summary>
    public void Prices()
    {
        Table("Prices: wins on Easy, through the shop's own levels in order and then the last again", "Product", "Price", "Wins");
        foreach (var product in catalogue.Products.Where(product => !IsCurrencyExchange(product)))
        {
            var currency = product.Currency == ShopMaster.CurrencyType.Item
                ? catalogue.Items.FindItemData(product.currency_item_id)!.name
                : product.Currency == ShopMaster.CurrencyType.Money ? "coins" : "diamonds";
            var earned = 0;
            // The predicate adds each win's pay before comparing, so the win that reaches the
            // price ends the count without being in it; the 1 puts it back. At a price of 100 and
            // 30 a win, 30, 60 and 90 pass, 120 stops, and the result is 4.
            var wins = 1 + Route(product)
                .TakeWhile(win => (earned += Pay(product, win.Stage, win.IsFirst)) < product.price)
                .Count();
            // When the route runs out first, earned stays below the price and the count means
            // nothing.
            Row(product.name, $"{product.price} {currency}", earned >= product.price ? $"{wins}" : "never");
        }
    }

    /// <summary>
    /// True for a product that another product is paid with.
    /// </summary>
    private bool IsCurrencyExchange(LumoShopData product) =>
        catalogue.Products.Exists(other => other.currency_item_id == product.product_id);

    private IEnumerable<(StageData Stage, bool IsFirst)> Route(LumoShopData product)
    {
        const int MostRepeats = 100;
        var stages = catalogue.Stages(product.event_id);
        var repeated = catalogue.IsDungeon(product.event_id) ? stages : stages[^1..];
        // Only the first pass is marked as first wins. A dungeon then repeats its whole list, any
        // other event its last stage alone.
        return stages.Select(stage => (stage, true))
            .Concat(Enumerable.Repeat(repeated, MostRepeats).SelectMany(run => run, (_, stage) => (stage, false)));
    }

    private int Pay(LumoShopData product, StageData stage, bool isFirst)
    {
        var reward = catalogue.Rewards.GetReward(stage.reward_id)!;
        // Coins and items are paid on every win, diamonds on the first only, so a diamond price
        // beyond the first pass's total gives "never".
        return product.Currency switch
        {
            ShopMaster.CurrencyType.Money => reward.money,
            ShopMaster.CurrencyType.Diamond => isFirst ? reward.first_time_diamond : 0,
            _ => reward.item_id == product.currency_item_id ? reward.item_num : 0,
        };
    }

    private (int Levels, int Coins, int Diamonds) PlayFirstSitting(Phone phone)
    {
        var (end, levels) = (phone.Time.GetUtcNow() + FirstSitting, 0);
        var purse = (Levels: 0, Coins: 0, Diamonds: 0);
        while (phone.Time.GetUtcNow() <= end)
        {
            // Taken before each match, so a match that runs past the end is not counted. With 120
            // seconds added per match the last check comes at minute 30 at the latest, after at
            // most 15 matches.
            purse = (levels, CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond());
            // A loss leaves the index alone, and the same level is tried again.
            levels += trials.Wins(phone, Player.Newcomer, catalogue.Story[levels]) ? 1 : 0;
            phone.ReturnHome();
            phone.JumpClock(TimeSpan.FromSeconds(ThinkingSecondsPerMatch));
        }

        return purse;
    }
}
