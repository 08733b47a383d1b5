/*
 * Lets random bursts of taps loose on the small shop and checks after each frame that the money
 * gone equals the worth of the goods received. CsCheck generates the starting funds and the
 * bursts, Play carries out one burst, and AssertBooksBalance compares the saved state with the
 * start. It runs for the normal shop and for the festival shop.
 */
using CsCheck;
using LumoReversi.Progression.Shop.Quantity;
using static LumoReversi.Tests.Progression.Shop.SmallShop;

namespace LumoReversi.Tests.Progression.Shop;

public sealed class ShopPropertyTests
{
    /// <summary>
    /// Close enough to the cap of 99 that a few purchases reach it.
    /// </summary>
    private const int TicketsAtStart = 96;

    /// <summary>
    /// Target and Scroll are taken modulo what is on screen, so any number is valid; a Scroll of 0
    /// means none.
    /// </summary>
    private static readonly Gen<Burst> Bursts =
        Gen.Select(Gen.Int[0, 59], Gen.Int[1, 4], Gen.Int[0, 3], (a, b, c) => new Burst(a, b, c));

    private static readonly Gen<Funds> Purses =
        Gen.Select(Gen.Int[0, 900], Gen.Int[0, 900], Gen.Int[0, 90], (a, b, c) => new Funds(a, b, c));

    [Theory]
    [InlineData(0)]
    [InlineData(Festival)]
    public void However_the_player_taps_what_was_paid_is_exactly_what_was_given(int eventId)
    {
        var visitsWithPurchases = 0;
        Gen.Select(Purses, Bursts.Array[20, 60]).Sample(
            (start, bursts) =>
            {
                using var phone = Open(start.Coins, start.Diamonds, eventId, start.Charms);
                Give(Ticket, TicketsAtStart);
                foreach (var burst in bursts)
                {
                    Play(phone, burst, () => AssertBooksBalance(start));
                }

                // After a restart the balance must also hold for what was really saved.
                phone.Restart();
                AssertBooksBalance(start);
                Interlocked.Add(ref visitsWithPurchases, Funds.Now() == start ? 0 : 1);
            },
            iter: 40,
            threads: 1);

        // Without this check the test would pass even if the taps bought nothing.
        Assert.True(visitsWithPurchases >= 10, "The taps hardly ever bought anything.");
    }

    // A burst's taps are all aimed before the first one lands, so the later ones hit whatever has appeared there.
    private static void Play(Phone phone, Burst burst, Action afterEachFrame)
    {
        // Back would leave the shop, and a free diamond would be income that the books do not
        // count.
        var targets = phone.TappableButtons.Where(button => button.Name is not ("Back" or "Free diamond")).ToList();
        var point = targets[burst.Target % targets.Count].CanvasPosition;
        for (var i = 0; i < burst.Taps; i++)
        {
            phone.App.Input.PressPointer(point);
            phone.App.Input.ReleasePointer(point);
        }

        // Each tap queues a press and a release, hence two frames per tap. Checking in every frame
        // also catches a payment that is ahead of its goods.
        for (var frame = 0; frame < 2 * burst.Taps; frame++)
        {
            phone.Step(secondsEach: 0.01f);
            afterEachFrame();
        }

        if (burst.Scroll != 0 && !phone.IsShowing<ItemPurchaseDialogPresenter>())
        {
            phone.ScrollTo(phone.Products()[burst.Scroll % phone.Products().Count]);
        }
    }

    private static void AssertBooksBalance(Funds start)
    {
        var now = Funds.Now();
        // The prices repeat those of the small shop and must change with them. One scarf and two
        // new tickets, for example, are worth 400 + 60 = 460 coins.
        var worthOfGoods = new Funds(
            Coins: (250 * Held(Waltz)) + (400 * Held(Scarf)) + (30 * (Held(Ticket) - TicketsAtStart)),
            Diamonds: (Owns(Marlo) ? 500 : 0) + (70 * Held(Tonic)),
            Charms: (40 * Held(FestivalRecord)) + (9 * Held(Glowfly)));

        Assert.True(now is { Coins: >= 0, Diamonds: >= 0, Charms: >= 0 }, $"Overdrawn: {now}");
        // Comparing whole records keeps the currencies apart, so coins cannot make up for missing
        // diamonds.
        Assert.Equal(worthOfGoods, new Funds(start.Coins - now.Coins, start.Diamonds - now.Diamonds, start.Charms - now.Charms));
        // These can be owned only once, and the purchase history must agree with the stock.
        Assert.All([Waltz, Scarf, FestivalRecord], id => Assert.True(Held(id) <= 1 && Held(id) == TimesBought(id)));
        Assert.InRange(Held(Ticket), TicketsAtStart, GameConstants.MaxItemPurchaseNumber);
        Assert.False(Owns(LockedPip) || Held(SoldOutFlask) > 0);
    }

    private sealed record Burst(int Target, int Taps, int Scroll);

    private sealed record Funds(int Coins, int Diamonds, int Charms)
    {
        /// <summary>
        /// Charms are an ordinary item used as money, so they are counted in the item stock.
        /// </summary>
        public static Funds Now() =>
            new(CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond(), Held(Charm));
    }
}
