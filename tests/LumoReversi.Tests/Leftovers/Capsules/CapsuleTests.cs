/*
 * Tests a capsule machine from coin to prize, and the page that lists the prizes won. Machine
 * builds the scene: the coin dragged by InsertCoin reaches the controller, which takes the price
 * and sets the machine going, and the machine manager draws the prize. Coins and owned prizes are
 * kept in the preferences, which the tests read or prepare directly. The long journey depends on
 * its order of waits and taps, as each stage opens the next.
 */
using LumoReversi.Leftovers.Capsules;
using LumoReversi.Leftovers.Capsules.Collection;
using LumoReversi.Leftovers.Capsules.Machine;

namespace LumoReversi.Tests.Leftovers.Capsules;

public sealed class CapsuleTests
{
    private const int Price = 1000;

    /// <summary>
    /// The number after the empty text is the rarity. Id 0 is no prize, although it has a rarity
    /// and a machine: it is neither counted in NumberOfPrizes nor listed in the collection.
    /// </summary>
    private static readonly PrizeDatabase Prizes = new()
    {
        NumberOfPrizes = 4,
        PrizeList =
        [
            new(0, "Nothing", "", null, "", 1, "Stars"),
            new(1, "Frog", "", null, "", 1, "Pond"),
            new(2, "Heron", "", null, "", 2, "Pond"),
            new(3, "Koi", "", null, "", 3, "Pond"),
            new(4, "Comet", "", null, "", 3, "Stars"),
        ],
    };

    /// <summary>
    /// Values up to 60 give rarity 1, 61 to 90 rarity 2 and higher ones rarity 3. In "Stars", value
    /// 1 asks for rarity 1, where only id 0 stands, so it is drawn again until Comet with rarity 3
    /// comes up.
    /// </summary>
    [Theory]
    [InlineData("Pond", 60, "Frog")]
    [InlineData("Pond", 61, "Heron")]
    [InlineData("Pond", 90, "Heron")]
    [InlineData("Pond", 91, "Koi")]
    [InlineData("Stars", 1, "Comet")]
    public void The_value_picks_the_rarity_and_is_drawn_again_where_there_is_no_prize(string machineName, int value, string prize)
    {
        using var phone = Phone.Blank(() => Machine(machineName));
        var machine = phone.Find<MachineManager>();
        machine.RandomValue = value;
        machine.GetRandomPrize();

        Assert.Equal(prize, machine.PrizeName);
        // The number owned is stored under "y" and the prize's id.
        Assert.Equal(1, phone.App.Preferences.Load<int>($"y{machine.PickedPrizeID}"));
    }

    /// <summary>
    /// "Empty" has no prize at all. "Stars" has only one of rarity 3, which needs at least 91, and
    /// the maximum is exclusive: with 91 the highest value is 90, so drawing again would never end.
    /// </summary>
    [Theory]
    [InlineData("Empty", 101)]
    [InlineData("Stars", 91)]
    public void A_machine_that_cannot_give_a_prize_takes_no_coins(string machineName, int randomValueMax)
    {
        using var phone = Phone.Blank(() => Machine(machineName, randomValueMax));
        phone.Find<CoinManager>().AddCoins();
        InsertCoin(phone);
        // The error appears on inserting the coin, before any payment, so the balance and the
        // machine stay as they were.
        phone.Log.ExpectError("no prize that can be drawn");

        Assert.Equal(Price, CapsulePreferences.CoinAmount);
        Assert.True(phone.Find<MachineAnimationController>().CanUseMachine);

        // A direct draw must also stop with an error and not repeat for ever.
        phone.Find<MachineManager>().GetRandomPrize();
        phone.Log.ExpectError("no prize that can be drawn");
    }

    [Fact]
    public void A_coin_buys_one_capsule_which_drops_opens_and_frees_the_machine()
    {
        using var phone = Phone.Blank(() => Machine("Stars"));
        var (controller, view) = (phone.Find<MachineAnimationController>(), phone.Find<MachineView>());
        // There are no coins yet, so the drag must not start the machine.
        InsertCoin(phone);
        Assert.False(controller.IsInUse);

        phone.Find<CoinManager>().AddCoins();
        InsertCoin(phone);
        Assert.True(view.Handle.TakeTrigger("turn"));
        Assert.Equal(0, phone.App.Preferences.Load<int>("CoinAmount"));

        // Pays for a second capsule in advance: the first result shows $1000 left, the last one
        // $0.
        phone.Find<CoinManager>().AddCoins();
        phone.Do(controller.StartMachine);
        phone.Wait(1.4);
        // The waits close in on the moment of the drop: nothing after 1.4 seconds, but a capsule
        // to tap after 1.7.
        Assert.False(view.ReleasedCapsule.IsActive);
        phone.Wait(0.3);
        phone.Tap(view.ReleasedCapsule);
        phone.Wait(1.2);
        // The prize stays a black silhouette until the won capsule is tapped, then it turns white.
        Assert.Equal(Color.Black, view.CapsuleUIinside.Tint);
        Assert.Equal(view.ReleasedCapsule.CapsuleColor.Tint, view.WonCapsule.BottomCapsule.Tint);

        phone.Tap(view.WonCapsule);
        phone.Wait(1.7);
        Assert.Equal(Color.White, view.CapsuleUIinside.Tint);
        Assert.True(view.WonCapsuleUI.GetBool("detail"));
        Assert.Equal(["Comet", "x1", "$1000"], phone.Texts);

        phone.Wait(2.6);
        Assert.False(view.WonCapsuleUI.GetBool("open"));
        // Closing the prize view does not free the machine at once, so the next coin waits another
        // half second.
        Assert.False(controller.CanUseMachine);
        phone.Wait(0.5);
        InsertCoin(phone);
        phone.Step();
        Assert.Equal(["Comet", "x2", "$0"], phone.Texts);
    }

    [Fact]
    public void The_collection_lists_every_prize_and_opens_only_owned_ones()
    {
        using var phone = Phone.Blank(() => [new CollectionManager(Prizes)]);
        // Stored during the restart, so that the new page finds three Herons when it is built.
        phone.Restart(() => phone.App.Preferences.Save("y2", 3));
        phone.Step(2);
        var page = phone.Find<CollectionManager>();
        var cells = page.CollectionContentPanel.Children.Cast<PrizeInCollection>().ToList();

        Assert.Equal(
            ["Frog x0", "Heron x3", "Koi x0", "Comet x0"],
            cells.Select(cell => $"{cell.NameText.Value} {cell.AmountInCollectionText.Value}"));
        Assert.Equal((Color.Black, false), (cells[0].ThatImage.Tint, cells[0].InventoryButton.Interactable));

        phone.Tap(cells[1].InventoryButton);
        Assert.True(page.CollectionPageAnim.GetBool("openViewer"));
        Assert.Equal("Heron", page.PrizeInViewer.NameText.Value);
    }

    /// <summary>
    /// The end point is the centre of the slot placed by Machine, so the two positions must change
    /// together.
    /// </summary>
    private static void InsertCoin(Phone phone) =>
        phone.Drag(phone.Find<DraggableCoin2D>().CanvasPosition, new Vector2(200, -500));

    /// <summary>
    /// The default maximum of 101 allows values up to 100, which reaches all three rarities.
    /// </summary>
    private static SceneObject[] Machine(string name, int randomValueMax = 101)
    {
        var (coins, view, won) = (new CoinManager(), new MachineView(), new PrizeInMachine(Prizes) { IsGameUi = true });
        var machine = new MachineManager(Prizes, won, name, randomValueMax);
        var controller = new MachineAnimationController(coins, machine, view, Price);
        var slot = new Widget().Named("CoinSlotPanel").Sized(100, 100).At(200, -500);
        var purse = new Widget().Named("CoinPanel").At(-200, -500).With(new DraggableCoin2D(controller, view.CoinSlotAnim));
        return [machine, controller, view, won, coins, slot, purse];
    }
}
