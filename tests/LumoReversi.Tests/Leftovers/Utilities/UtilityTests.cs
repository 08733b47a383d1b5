/*
 * Checks small helpers for lists, random draws and JSON. The random ones are tested by their
 * outcomes: each is drawn many times, and the number of different results must equal the number of
 * possible ones.
 */
using System.Text.Json;
using LumoReversi.Leftovers.Utilities;

namespace LumoReversi.Tests.Leftovers.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void A_list_is_a_stack_at_its_front()
    {
        List<string> list = ["a"];
        list.Push("b");

        Assert.Equal("b", list.Peek());
        Assert.Equal("b", list.Pop());
        Assert.Equal(["a"], list);
    }

    [Fact]
    public void Draws_reach_every_element_and_a_shuffle_loses_none()
    {
        using var phone = Phone.Blank();
        int[] numbers = [1, 2, 3];

        Assert.Equal(3, CountOutcomes(() => numbers.GetRandom()));
        Assert.Equal(3, CountOutcomes(() => numbers.ToList().GetRandom()));
        Assert.Equal(7, CountOutcomes(EnumExtension.Random<DayOfWeek>));
        // Three numbers have 3 * 2 * 1 = 6 orders, and the shuffle must produce them all.
        Assert.Equal(6, CountOutcomes(() => string.Concat(numbers.Shuffle())));
        Assert.Equal([1, 2, 3], numbers.Order());

        // An empty list is both logged and thrown, so the log must be cleared of the expected
        // error as well.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandom());
        phone.Log.ExpectError("list is emtpy");

        // With 200 even draws from seven days, the chance of missing one is about 7 * (6/7)^200,
        // far below one in a billion.
        static int CountOutcomes<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Count();
    }

    [Fact]
    public void Only_a_json_array_is_read_as_a_list()
    {
        Assert.Equal([new Vector2(1, 2)], JsonHelper.ListFromJson<Vector2>("""[{"X": 1, "Y": 2}]"""));
        Assert.Empty(JsonHelper.ListFromJson<int>("[]"));
        // An object, a null and a broken array must throw, and not pass as an empty list.
        Assert.All(["{}", "null", "[1"], text => Assert.ThrowsAny<JsonException>(() => JsonHelper.ListFromJson<int>(text)));
    }
}
