/*
 * Follows a player who wins story stages to pay for goods and then uses them, and one who runs out
 * of life and recovers it. The first test relies on WinStagesUntilAffordable, which plays the
 * story in table order until the whole basket is unlocked and paid for, so the money is earned in
 * play and not set by the test.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Shop.Products;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.Tests.Journeys;

public sealed class ShopJourneys
{
    private const int Marlo = 3;
    private const int HarbourWaltz = 201;
    private const int WoolScarf = 301;
    private const int Ticket = GameConstants.PastEventItemId;

    [Fact]
    public void A_player_earns_a_friend_a_tune_a_scarf_and_tickets_and_enjoys_them_all()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Shop");
        Assert.Equal(ProductState.Locked, phone.Product(Marlo).State);
        phone.Tap("Back");

        // Ticket is named twice so that its price counts twice. Two are bought below, one opens
        // the past event and one must be left.
        WinStagesUntilAffordable(phone, Marlo, HarbourWaltz, WoolScarf, Ticket, Ticket);
        phone.Tap("Shop");
        phone.TapProduct(Marlo);
        phone.Tap("Music");
        phone.TapProduct(HarbourWaltz);
        phone.Tap("Items");
        phone.TapProduct(WoolScarf);
        phone.TapProduct(Ticket);
        phone.Tap("Plus", "Plus", "Yes");
        // After the restart, all that was bought has to come from the save.
        phone.Restart();

        phone.Tap("Start", "Events", EventSteps.Lighthouse, "Equipment");
        // The label counts slots from 1, while FindSlot counts from 0.
        phone.Tap(Translations.Format("key_EquipmentSlot", 1), "Wool Scarf", "OK");
        Assert.Equal(WoolScarf, EquipmentSaveDataManager.Instance.FindSlot(0)?.itemId);

        phone.Tap("Back", "Back", "Back", "Past events", "Yes");
        Assert.True(phone.CanTap("Starfall Regatta"));
        Assert.Equal(1, ItemSaveDataManager.Instance.GetItemCount(Ticket));

        phone.Tap("Back", "Back", "Game", "Two players", "Marlo", "OK", "Tiwen", "OK", "Change", "Harbour Waltz", "Back", "OK");
        Assert.Equal((Marlo, "harbour_waltz"), (phone.Character(PlayerTurn.Dark).CharacterId, phone.Speaker.Music));
    }

    [Fact]
    public void Out_of_life_a_player_watches_a_video_and_then_waits_for_the_rest()
    {
        using var phone = Phone.AtHome();
        phone.Get<LifeManager>().UseActionPoint(GameConstants.LifeMaxNum, LifeType.MusicFes);

        phone.Tap("Events", EventSteps.Festival, "Stages");
        Assert.True(phone.Sees("Out of life"));

        // The notice offers the video that it names.
        phone.Tap("Watch a video");
        phone.WatchVideo();
        phone.Tap("OK");
        Assert.Contains("1/5", phone.Texts);

        phone.Tap("Shop");
        // The video gave one point of five, and four hours away bring back the other four.
        phone.LeaveFor(TimeSpan.FromHours(4));
        phone.Tap("Back");
        Assert.Contains("5/5", phone.Texts);
        Assert.False(phone.CanTap("Recover"));
    }

    private static void WinStagesUntilAffordable(Phone phone, params int[] productIds)
    {
        var basket = productIds.Select(id => phone.Get<ShopMaster>().FindShopData(id)!).ToList();
        var story = phone.Get<StageMaster>().GetDataList().Where(stage => stage is { event_id: 0, enable: 1, stage_no: > 0 });
        // The basket is checked before each stage, so play stops at the first moment it is within
        // reach, and no stage is played if it already is. If the stages run out first, the loop
        // just ends.
        foreach (var stage in story.TakeWhile(_ => !IsWithinReach()))
        {
            phone.StartStage(stage.stage_no, stage.stage_level);
            phone.WinMatch();
            phone.ReturnHome();
        }

        // Prices are added up per currency, since goods that are affordable one by one may not be
        // so together: two at 300 coins need 600.
        bool IsWithinReach() =>
            basket.TrueForAll(row => row.is_unlock == 1 || ProductSaveDataManager.Instance.IsUnlock(row.product_id))
            && basket.GroupBy(row => row.Currency)
                .All(rows => CurrencyUser.GetCurrencyAmount(rows.Key, 0) >= rows.Sum(row => row.price));
    }
}
