using System.Runtime.CompilerServices;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Match.Flow;
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.Testing.Steps;

namespace LumoReversi.Testing.Abuse;

/// <summary>
/// Compares the save's books from one act to the next, across matches and restarts, so that a result, a reward video or
/// a purchase pays once: each result for a match that was seen decided, each diamond outside a result for a video, and
/// each coin or diamond spent for goods handed over.
/// </summary>
internal sealed class Ledger(Phone phone)
{
    // Its keys are the stage level's key after this; the save has no other list of them.
    private const string ClearCountKeyPrefix = "StageLevelClearCount";

    private readonly ConditionalWeakTable<ReversiGameManager, object> _paidMatches = [];
    private Books _last = Books.Read(phone, withShelf: false);

    /// <summary>Returns the fault, if there is one.</summary>
    public string? Audit()
    {
        // Goods are bought only in the shop, though an impatient player may leave it in the same breath.
        var isShopping = _last.Shelf is not null || phone.App.Scenes.Loaded.Any(scene => scene.Name == SceneNames.Shop);
        var (before, now) = (_last, Books.Read(phone, isShopping));
        _last = now;
        var isResult = now.Coins > before.Coins || now.Clears > before.Clears || now.Experience > before.Experience;
        if (isResult)
        {
            if (!phone.IsInMatch() || !phone.IsMatchDecided())
            {
                return $"A result was paid with no match decided: {before} became {now}.";
            }

            if (_paidMatches.TryGetValue(phone.Game(), out _))
            {
                return $"A match paid out twice: {before} became {now}.";
            }

            _paidMatches.Add(phone.Game(), this);
            return null;
        }

        // The day's count starts again at nought.
        var videos = now.Videos >= before.Videos ? now.Videos - before.Videos : now.Videos;
        if (now.Diamonds - before.Diamonds is var gift and > 0 && gift > videos)
        {
            return $"{gift} diamonds were paid for {videos} videos: {before} became {now}.";
        }

        return AuditPurchases(before, now);
    }

    private string? AuditPurchases(Books before, Books now)
    {
        if (now.Shelf is null)
        {
            return now.Coins < before.Coins || now.Diamonds < before.Diamonds
                ? $"Coins or diamonds were spent away from the shop: {before} became {now}."
                : null;
        }

        // The shop opened in this very act: its goods are counted from now on.
        if (before.Shelf is null)
        {
            return null;
        }

        var bought = phone.Get<ShopMaster>().GetList().Select(product =>
            (product, Purchases: now.Bought(product) - before.Bought(product), Handed: now.Held(product) - before.Held(product)));
        var (coins, diamonds) = (0, 0);
        foreach (var (product, purchases, handed) in bought.Where(change => change.Purchases != 0))
        {
            if (purchases < 0 || handed < purchases)
            {
                return $"{product.name} was bought {purchases} more times, but {handed} more are held.";
            }

            coins += product.Currency == ShopMaster.CurrencyType.Money ? handed * product.price : 0;
            diamonds += product.Currency == ShopMaster.CurrencyType.Diamond ? handed * product.price : 0;
        }

        var (spentCoins, spentDiamonds) = (before.Coins - now.Coins, before.Diamonds - now.Diamonds);
        return (spentCoins, spentDiamonds) == (coins, diamonds) || (spentCoins <= 0 && spentDiamonds <= 0 && coins + diamonds == 0)
            ? null
            : $"{spentCoins} coins and {spentDiamonds} diamonds were paid for goods worth {coins} and {diamonds}.";
    }

    /// <summary>What the save holds of all that can be paid out, and of the goods while they can be bought.</summary>
    private sealed record Books(int Coins, int Diamonds, int Clears, int Experience, int Videos, Shelf? Shelf)
    {
        public static Books Read(Phone phone, bool withShelf)
        {
            var save = phone.App.Save;
            CharacterSaveDataManager.Instance.LoadCharacters(out var characters);
            return new(
                CurrencySaveDataManager.Instance.GetMoney(),
                CurrencySaveDataManager.Instance.GetDiamond(),
                save.Keys.Where(key => key.StartsWith(ClearCountKeyPrefix)).Sum(key => save.Load(key, 0)),
                characters.Sum(character => character.exp),
                VideoAllowance.WatchedToday,
                withShelf ? Shelf.Read(phone, characters) : null);
        }

        public int Bought(LumoShopData product) => Shelf!.Purchases.GetValueOrDefault(product.product_id);

        public int Held(LumoShopData product) => product.Category == ShopMaster.Category.Character
            ? Shelf!.Characters.Contains(product.GoodsId) ? 1 : 0
            : Shelf!.Items.GetValueOrDefault(product.product_id);

        public override string ToString() =>
            $"{Coins} coins, {Diamonds} diamonds, {Clears} clears, {Experience} experience, {Videos} videos today";
    }

    /// <summary>How often each product was bought, and how many of each good are held.</summary>
    private sealed record Shelf(Dictionary<int, int> Purchases, Dictionary<int, int> Items, HashSet<int> Characters)
    {
        public static Shelf Read(Phone phone, List<SaveDataManager.Character> characters)
        {
            ItemSaveDataManager.Instance.LoadItems(out var items);
            UniqueItemSaveDataManager.Instance.LoadItems(out var unique);
            return new(
                phone.Get<ShopMaster>().GetList().ToDictionary(
                    product => product.product_id,
                    product => ProductSaveDataManager.Instance.FindPurchaseHistory(product.product_id)?.purchaseCount ?? 0),
                items.Select(item => (item.id, item.count)).Concat(unique.Select(item => (item.id, item.count)))
                    .GroupBy(item => item.id).ToDictionary(group => group.Key, group => group.Sum(item => item.count)),
                [.. characters.Select(character => character.id)]);
        }
    }
}
