/*
 * Drives the equipment screens by tapping button texts and then reads the slots back through the
 * Slots helper. A slot is opened, a piece is picked and confirmed, and Back returns to the slots.
 */
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Equipment.Slots;

namespace LumoReversi.Tests.Progression.Equipment;

public sealed class EquipmentScreenTests
{
    private const int Scarf = 301;
    private const int Flask = 302;
    private const int Empty = EquipmentSlotPresenter.NoItem;

    /// <summary>
    /// Choosing the scarf for slot 3 empties slot 1 even when two copies are held, so a second copy
    /// does not allow wearing it twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_piece_sits_in_one_slot_however_many_copies_are_held(int copies)
    {
        using var phone = Phone.AtHome();
        phone.GiveItems([.. Enumerable.Repeat(Scarf, copies)]);
        phone.OpenEquipment();

        phone.Tap("Slot 1", "Wool Scarf", "OK", "Back", "Slot 3", "Wool Scarf", "OK", "Back");

        Assert.Equal([Empty, Empty, Scarf], Slots(phone));
    }

    [Fact]
    public void Pieces_are_replaced_and_taken_off_and_the_slots_outlast_a_restart()
    {
        using var phone = Phone.AtHome();
        phone.GiveItems(Scarf, Flask);
        phone.OpenEquipment();

        phone.Tap("Slot 1");
        phone.TapDisabled("Take off");
        phone.Tap("Wool Scarf", "OK", "Oil Flask", "OK");
        Assert.True(phone.Button("Take off") is { IsTappable: true, LooksDisabled: false });
        // Replacing the scarf must move the mark to the flask, leaving one marked card.
        var cards = phone.Find<EquipmentListPresenter>().Products;
        Assert.Equal([(Scarf, false), (Flask, true)], cards.Select(card => (card.ItemId, card.IsMarked)));

        // Closing the dialog instead of confirming must leave the flask in place.
        phone.Tap("Wool Scarf", "Close", "Back");
        Assert.Equal([Flask, Empty, Empty], Slots(phone));

        phone.Tap("Slot 2", "Wool Scarf", "OK", "Back", "Slot 1", "Take off");
        Assert.True(phone.Sees("Nothing equipped") && !phone.CanTap("Take off"));
        phone.Tap("Back", "Back");
        Assert.True(phone.CanTap("Game"));

        phone.Restart();
        phone.Tap("Start");
        phone.OpenEquipment();
        Assert.Equal([Empty, Scarf, Empty], Slots(phone));
    }

    /// <summary>
    /// Buttons count from 1 but GetSlot from 0, so "Slot 1" is the first element here.
    /// </summary>
    private static int[] Slots(Phone phone) =>
        [.. Enumerable.Range(0, 3).Select(index => phone.Find<EquipmentSlotsPresenter>().GetSlot(index)!.ItemId)];
}
