/*
 * Plays through the shop with the small catalogue of SmallShop: what the tabs list, what a
 * purchase costs, and how the quantity dialog behaves at its limits. Open starts a phone with the
 * given funds and shows the shop, and the tests then tap products or buttons. Results are read
 * both from the screen and from the save managers, since the two must agree. The last tests damage
 * master rows to see how the shop copes.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Shop.Header;
using LumoReversi.Progression.Shop.Products;
using static LumoReversi.Tests.Progression.Shop.SmallShop;

namespace LumoReversi.Tests.Progression.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Reads Instance at each use, so the balance checked after a restart is not taken from an old
    /// object.
    /// </summary>
    private static CurrencySaveDataManager Purse => CurrencySaveDataManager.Instance;

    [Fact]
    public void A_tab_lists_the_enabled_products_that_are_open_and_keeps_a_locked_one_a_secret()
    {
        using var phone = Open(coins: 1000);

        Assert.Equal([Marlo, LockedPip], phone.Products().Select(card => card.ProductId));
        Assert.True(phone.Sees("???") && !phone.Sees("Pip"));
        // The locked product has a card, but tapping it must be impossible, which the phone
        // reports by throwing.
        Assert.Throws<PhoneException>(() => phone.TapProduct(LockedPip));

        ProductSaveDataManager.Instance.Unlock(LockedPip);
        phone.JumpClock(TimeSpan.FromHours(12));
        // Leaving the tab and coming back lists the products again, now with the lock removed and
        // twelve hours gone, which is enough for the third one to open.
        phone.Tap("Items", "Friends");

        Assert.Equal([Marlo, LockedPip, TomorrowsBrann], phone.Products().Select(card => card.ProductId));
        Assert.Equal(ProductState.OnSale, phone.Product(LockedPip).State);
    }

    /// <summary>
    /// Marlo costs 500: with 499 the balance stays untouched and the message names the one diamond
    /// missing, while 500 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_character_costs_exactly_its_price(int diamonds, bool isBought)
    {
        using var phone = Open(diamonds: diamonds);

        phone.TapProduct(Marlo);

        Assert.Equal(isBought, Owns(Marlo));
        Assert.Equal(isBought ? 0 : diamonds, Purse.GetDiamond());
        Assert.True(phone.Sees(isBought ? "Purchased" : "Need 1 more"));
    }

    [Fact]
    public void A_product_too_dear_to_buy_looks_disabled_unless_its_button_opens_the_quantity_dialog()
    {
        using var phone = Open(coins: 17, diamonds: 499);
        phone.TapDisabled(BuyButton(Marlo));

        phone.Tap("Items");
        phone.TapDisabled(BuyButton(Scarf));
        Assert.Equal((false, 0), (Owns(Marlo), Held(Scarf)));

        // Not one ticket is affordable, yet the dialog opens and says how much is missing.
        Assert.Equal(ProductState.Unaffordable, phone.Product(Ticket).State);
        Assert.False(BuyButton(Ticket).IsGreyed);
        phone.TapProduct(Ticket);
        phone.Tap("Plus", "Plus");
        // The quantity starts at 0, so two taps ask for two tickets at 30 each: 60 - 17 leaves 43
        // missing.
        Assert.True(phone.Sees("Need 43 more"));

        // Looks the card up again on each call, so it works after a change of tab; Single demands
        // exactly one button per card.
        Button BuyButton(int productId) => phone.Product(productId).SelfAndDescendants().OfType<Button>().Single();
    }

    [Fact]
    public void A_purchase_shows_at_once_in_the_header_and_on_every_card()
    {
        // The scarf takes 400 and leaves 17, less than the 30 for a ticket. The ticket's card must
        // therefore change although a different product was bought.
        using var phone = Open(coins: 417);
        phone.Tap("Items");
        Assert.Equal(ProductState.OnSale, phone.Product(Ticket).State);

        phone.TapProduct(Scarf);

        Assert.Equal(1, UniqueItemSaveDataManager.Instance.GetItemCount(Scarf));
        Assert.Contains("17", phone.Texts);
        Assert.Equal(
            [ProductState.Purchased, ProductState.SoldOut, ProductState.Unaffordable],
            new[] { Scarf, SoldOutFlask, Ticket }.Select(id => phone.Product(id).State));
    }

    [Fact]
    public void An_event_shop_has_its_own_tabs_and_takes_its_own_currency()
    {
        using var phone = Open(eventId: Festival, charms: 47);
        Assert.False(phone.CanTap("Friends") || phone.IsShowing<CoinPresenter>());
        // The event shop opens on its first tab, so the record can be tapped without choosing one.
        Assert.True(((Toggle)phone.Button("Music").Widget).IsOn);

        phone.TapProduct(FestivalRecord);

        ItemSaveDataManager.Instance.LoadItems(out var items);
        Assert.Contains(new ItemSaveDataManager.Item(FestivalRecord, 1, ItemType.BGM, 3), items);
        // The record costs 40 of the 47 charms, and the header must show the remaining 7.
        Assert.Equal("7", phone.Find<ItemPresenter>().SelfAndDescendants().OfType<Text>().Single().Value);
    }

    [Fact]
    public void A_stack_is_bought_up_to_the_cap_and_counts_as_one_purchase()
    {
        using var phone = Open(coins: 1000, diamonds: 70);
        // With 97 held and a cap of 99, two more tickets fit.
        Give(Ticket, 97);
        phone.Tap("Items");

        phone.TapProduct(Ticket);
        // At quantity 0 there is nothing to take away and nothing to buy.
        phone.TapDisabled("Minus");
        phone.TapDisabled("Yes");
        phone.Tap("Plus", "Plus");
        phone.TapDisabled("Plus");
        phone.Tap("Yes");
        // Two tickets cost 60 coins but add one entry to the purchase count.
        Assert.Equal((99, 940, 1), (Held(Ticket), Purse.GetMoney(), TimesBought(Ticket)));
        Assert.Contains("99", phone.Texts);

        // At the cap the dialog still opens, but it explains the refusal and offers neither Plus
        // nor Yes.
        phone.TapProduct(Ticket);
        Assert.True(phone.Sees("can't carry"));
        Assert.False(phone.CanTap("Plus") || phone.CanTap("Yes"));

        phone.Tap("No");
        // The next product must not inherit the blocked state of the last. One tonic costs 70,
        // exactly the diamonds held, so Yes has to come alive.
        phone.TapProduct(Tonic);
        Assert.True(phone.CanTap("Plus") && !phone.Sees("can't carry"));
        phone.Tap("Plus");
        Assert.True(phone.Button("Yes") is { IsTappable: true, LooksDisabled: false });
    }

    [Fact]
    public void A_quantity_beyond_the_balance_looks_unpayable_and_keeps_the_dialog_open()
    {
        // One coin short of two tickets, which cost 60.
        using var phone = Open(coins: 59);
        phone.Tap("Items");
        phone.TapProduct(Ticket);

        // Buy looks dead, yet a tap still answers, pointing at what is missing.
        phone.Tap("Plus", "Plus");
        Assert.True(phone.Button("Yes") is { LooksDisabled: true, IsTappable: true } && phone.Sees("Need 1 more"));
        phone.Tap("Yes");
        // The refused tap is answered with the cancel sound, and the check below shows that
        // nothing was bought or paid.
        Assert.Equal(SoundConstants.SEName_Cancel, phone.Speaker.Played[^1]);
        Assert.Equal((0, 59), (Held(Ticket), Purse.GetMoney()));

        // Going back to one ticket brings the price down to 30, so Yes recovers without the dialog
        // being reopened.
        phone.Tap("Minus");
        Assert.False(phone.Button("Yes").LooksDisabled);
        phone.Tap("Yes");
        Assert.Equal((1, 29), (Held(Ticket), Purse.GetMoney()));
    }

    [Fact]
    public void Cancelled_openings_of_the_quantity_dialog_leave_nobody_listening()
    {
        using var phone = Open(coins: 100);
        phone.Tap("Items");
        phone.TapProduct(Tonic);
        phone.Tap("No");
        phone.TapProduct(Ticket);
        phone.Tap("No");
        // Sounds from the cancelled visits are cleared, so that the count below covers the last
        // purchase alone.
        phone.Speaker.Played.Clear();

        phone.TapProduct(Ticket);
        phone.Tap("Plus", "Yes");

        // A listener left by an earlier opening would play this sound a second time. Other sounds
        // do not matter to the count.
        Assert.Single(phone.Speaker.Played, SoundConstants.SE_TapStart);
    }

    [Fact]
    public void A_sold_out_item_says_so_even_to_a_player_who_once_bought_it()
    {
        using var phone = Open();
        // The row is changed in memory and must be changed before the Items tab builds its cards.
        phone.Get<ShopMaster>().FindShopData(Scarf)!.sale = 0;
        ProductSaveDataManager.Instance.SavePurchaseHistory(Scarf, 1);

        phone.Tap("Items");

        // Both states apply here, and sold out must win over purchased.
        Assert.Equal(ProductState.SoldOut, phone.Product(Scarf).State);
    }

    [Fact]
    public void An_item_product_without_an_item_is_listed_but_not_sold()
    {
        using var phone = Open(coins: 100, moreProducts: "777,1,10,,777,1,1,1,1,0,0");

        phone.Tap("Items");

        phone.Log.ExpectError("ItemData is null");
        Assert.Equal(ProductState.SoldOut, phone.Product(777).State);
        // The purchaser is called directly, so the refusal is tested behind the screen as well as
        // on the card.
        Assert.False(phone.Product(777).Purchaser.TryBuy(phone.Get<ShopMaster>().FindShopData(777)!, 1));
    }

    [Fact]
    public void A_purchase_that_fails_after_the_payment_is_not_saved_at_all()
    {
        using var phone = Open(diamonds: 617);
        // The text cannot be parsed as a number, so the purchase throws once the 500 diamonds have
        // been taken. All 617 must be back in the balance and in the header.
        phone.Get<ShopMaster>().FindShopData(Marlo)!.file_name = "not a number";

        phone.TapProduct(Marlo);

        phone.Log.ExpectError(nameof(FormatException));
        Assert.Equal(617, Purse.GetDiamond());
        Assert.Contains("617", phone.Texts);
        // The restart shows that neither the payment nor the purchase count reached the save.
        phone.Restart();
        Assert.Equal((617, 0), (Purse.GetDiamond(), TimesBought(Marlo)));
    }
}
