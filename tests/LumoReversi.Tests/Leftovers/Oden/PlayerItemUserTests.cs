/*
 * Checks that consuming an item lowers its saved count by one, from 3 to 2, and bars that item
 * while another stays usable.
 */
using LumoReversi.Leftovers.Oden;

namespace LumoReversi.Tests.Leftovers.Oden;

public sealed class PlayerItemUserTests
{
    [Fact]
    public void Using_an_item_takes_one_and_bars_only_that_item()
    {
        using var phone = Phone.Blank();
        var usage = new ItemUsageInformation();
        var user = new PlayerItemUser(usage);
        user.SaveDataManager.AddNormalItem(itemId: 1, itemCount: 3, itemType: 0, param: 0);

        user.ConsumeItem(1);

        Assert.Equal((2, false, true), (user.GetItemCount(1), usage.CanUsage(1), usage.CanUsage(2)));
    }
}
