/*
 * Checks that sorting a list view is stable in both directions and that a missing cell template
 * stops the building of a list.
 */
using LumoReversi.UI.Lists;

namespace LumoReversi.Tests.UI.Lists;

public sealed class ListTests
{
    /// <summary>
    /// Cells are sorted by their digit. Descending is not the ascending result reversed, which
    /// would read "c2 a2 d1 b1": a stays before c and b before d.
    /// </summary>
    [Theory]
    [InlineData(false, "b1 d1 a2 c2")]
    [InlineData(true, "a2 c2 b1 d1")]
    public void Sorting_keeps_the_order_of_equal_keys(bool descending, string expected)
    {
        var list = new ScrollView(Stack.Column(0, [.. "a2 b1 c2 d1".Split().Select(name => new Widget().Named(name))]));

        new ScrollViewSorter(list).SortItems(cell => cell.Name[1], descending);

        Assert.Equal(expected, string.Join(' ', list.Content.Children.Select(cell => cell.Name)));
    }

    [Fact]
    public void A_missing_cell_template_is_logged_and_stops_the_building()
    {
        var list = new ListPresenter<int>(new ListView(new ScrollView(new Widget())));
        using var phone = Phone.Blank(() => [list]);

        // The caller gets the exception, and the log must also name the missing template.
        Assert.Throws<InvalidOperationException>(() => list.Initialize([1], "Prefabs/Missing"));

        phone.Log.ExpectError("Prefabs/Missing");
    }
}
