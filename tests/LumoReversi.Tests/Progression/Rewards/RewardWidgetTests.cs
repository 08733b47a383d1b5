/*
 * Exercises two reward widgets directly, without opening a screen: the background chosen by line
 * count and the panel that fills its lines one by one. Both must log an error and carry on when
 * given too many lines.
 */
using LumoReversi.Progression.Rewards;

namespace LumoReversi.Tests.Progression.Rewards;

public sealed class RewardWidgetTests
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(5, 4, false)]
    [InlineData(6, 0, true)]
    public void One_background_shows_and_the_first_stands_in_for_an_impossible_count(int lines, int shown, bool isError)
    {
        using var phone = Phone.AtHome();
        var backgrounds = new RewardBackgrounds();
        // Another background is switched on first, so that one left active would make
        // Assert.Single fail.
        backgrounds.ShowBackground(2);

        backgrounds.Show(lines);

        Assert.Same(backgrounds.Children[shown], Assert.Single(backgrounds.Children, child => child.IsActive));
        if (isError)
        {
            phone.Log.ExpectError($"RewardBackgrounds Show Error: rewardNum={lines}");
        }
    }

    [Fact]
    public void A_full_item_panel_refuses_further_lines()
    {
        using var phone = Phone.AtHome();
        var itemId = phone.Get<ItemMaster>().GetDataList()[0].item_id;
        var panel = new RewardItemPresenter();
        var lines = panel.SelfAndDescendants().OfType<RewardItemContentPresenter>().ToList();

        // The conditions run from left to right: each line must be hidden before its Add and
        // visible after it.
        Assert.All(lines, (line, index) => Assert.True(!line.IsActive && panel.Add(itemId, 1, index + 1) && line.IsActive));
        Assert.False(panel.Add(itemId, 1, lines.Count + 1));

        // The logged index counts from zero, so with n lines the refused one is n.
        phone.Log.ExpectError($"RewardItemPresenter Add Error: index={lines.Count}");
    }
}
