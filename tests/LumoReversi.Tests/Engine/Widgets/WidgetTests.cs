/*
 * Drives buttons, stacks, lists, input fields and links through a simulated phone, as a finger or
 * keyboard would. Buttons made by NewButton write their names to _clicks, which is how the tests
 * learn what was hit and in what order. Rows feeds the recycling lists with a hundred rows, one of
 * which can be made to fail.
 */
using LumoReversi.UI;

namespace LumoReversi.Tests.Engine.Widgets;

public sealed class WidgetTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void Only_an_uncovered_enabled_button_that_is_pressed_and_released_is_clicked()
    {
        var (button, guard) = (NewButton("A"), new Widget { Size = Canvas.Size, BlocksInput = true });
        using var phone = Phone.Blank(() => [button, guard]);

        phone.TapAt(Vector2.Zero);
        // Each obstacle is taken away before the next is tried, so only one at a time keeps the
        // button from being clicked: first the guard on top, then the disabled state, then a
        // finger that leaves or arrives while pressed.
        guard.SetActive(false);
        button.Interactable = false;
        phone.TapAt(Vector2.Zero);
        button.Interactable = true;
        // The button is 100 high around the centre, so a point 300 up is well outside it.
        phone.Drag(Vector2.Zero, new Vector2(0, 300));
        phone.Drag(new Vector2(0, 300), Vector2.Zero);
        Assert.Empty(_clicks);

        phone.TapAt(Vector2.Zero);
        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void A_stack_closes_up_around_hidden_children()
    {
        Widget[] cells = [.. "abcd".Select(_ => new Widget().Sized(100, 50))];
        var grid = new Stack(columns: 2, spacing: 10).With(cells);
        using var phone = Phone.Blank(() => [grid]);

        cells[1].SetActive(false);
        phone.Step();

        // Three cells remain for two columns: 2 × 100 + 10 is 210 wide, and two rows of 50 + 10
        // are 110 high. The first row is centred at 110 / 2 - 25 = 30, and the lone cell of the
        // second row stands in the middle.
        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal(
            [new(-55, 30), new(55, 30), new Vector2(0, -30)],
            cells.Where(cell => cell.IsActive).Select(cell => cell.Position));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_rows_out_of_sight_cannot_be_hit()
    {
        var list = new ScrollView(Stack.Column(0, [.. Enumerable.Range(0, 10).Select(i => NewButton($"{i}"))])).Sized(200, 300);
        using var phone = Phone.Blank(() => [list]);

        // The list reaches from 150 down to -150. Row 3 would lie at -150 to -250, so the tap
        // meets a row that is cut off from sight.
        phone.TapAt(new Vector2(0, -200));
        phone.Drag(new Vector2(0, -100), new Vector2(0, 100));
        Assert.Empty(_clicks);
        // Ten rows of 100 in a window of 300 leave at most 700 to scroll.
        Assert.InRange(list.Offset, 150, 700);

        phone.Tap("9");
        Assert.Equal(["9"], _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gliding_list_stops_when_it_is_touched_or_hidden(bool isTouched)
    {
        // The content is far taller than any glide here can cover, so the list cannot come to rest
        // merely by reaching its end.
        var list = new ScrollView(new Widget().Sized(200, 100_000)).Sized(200, 600);
        using var phone = Phone.Blank(() => [list]);
        phone.Drag(new Vector2(0, -250), new Vector2(0, 250));
        var released = list.Offset;
        phone.Step();
        var gliding = list.Offset;
        // Without proof that the list was still moving after the release, the last check would
        // pass for a list that never glided.
        Assert.True(gliding > released);

        if (isTouched)
        {
            phone.App.Input.PressPointer(Vector2.Zero);
        }
        else
        {
            // The list is hidden and shown again before the next frame; even so the glide must not
            // resume.
            list.Hidden().SetActive(true);
        }

        phone.Wait(1);
        Assert.Equal(gliding, list.Offset);
    }

    [Fact]
    public void A_row_that_fails_as_it_scrolls_into_sight_is_logged_and_the_frame_goes_on()
    {
        var list = new RecyclingList().Sized(200, 300);
        using var phone = Phone.Blank(() => [list]);
        phone.Do(() => list.Reload(new Rows(list, () => NewButton("")) { BrokenRow = 50 }));

        // A window of 300 at offset 4900 shows rows 49, 50 and 51, and row 50 is the one that
        // throws.
        list.Offset = 4900;
        phone.Step();

        phone.Log.ExpectError("broken row");
        Assert.Equal(["49", "51"], list.ActiveCells.Select(cell => cell.Name).Order());
    }

    [Fact]
    public void A_recycling_list_shows_a_hundred_rows_with_a_handful_of_cells()
    {
        var list = new RecyclingList().Sized(200, 300);
        using var phone = Phone.Blank(() => [list]);
        phone.Do(() => list.Reload(new Rows(list, () => NewButton(""))));

        phone.Tap("42", "3");

        Assert.Equal(["42", "3"], _clicks);
        // A window of 300 holds three rows of 100, or four when it stands between two rows.
        Assert.InRange(list.Content.Children.Count, 3, 4);
    }

    [Fact]
    public void An_input_field_takes_typing_pasting_and_backspace()
    {
        using var phone = Phone.Blank(() => [Kit.InputField("")]);
        phone.Device.Clipboard = "345\n";

        // The emoji takes two chars in a string, yet one Backspace must remove it whole. The line
        // break on the clipboard must not reach the field.
        phone.Type("12🙂");
        phone.Press(Key.Backspace);
        phone.Press(Key.Paste);

        var field = phone.Find<InputField>();
        Assert.Equal("12345", field.Value);

        // One char is free and the emoji needs two, so nothing may be typed, not even half of the
        // pair.
        var nearlyFull = field.Value = new string('a', field.MaxLength - 1);
        phone.Type("🙂");
        Assert.Equal(nearlyFull, field.Value);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool isOpened)
    {
        using var phone = Phone.Blank();

        // The call is static and its result is read from the phone's device, so the phone has to
        // exist first.
        Links.Open(address);

        Assert.Equal(isOpened ? [address] : [], phone.Device.OpenedUrls);
    }

    private Button NewButton(string name)
    {
        var button = new Button().Named(name).Sized(200, 100);
        // The name is read at the click, not when the button is made, so a recycled cell reports
        // the row it shows at that moment.
        button.OnClick(() => _clicks.Add(button.Name));
        return button;
    }

    private sealed class Rows(RecyclingList list, Func<Widget> template) : IRecyclingListSource
    {
        public int? BrokenRow { get; init; }

        public int GetNumberOfCells() => 100;

        public float GetCellViewSize(int dataIndex) => 100;

        /// <summary>
        /// Each request names the cell after its row, which replaces the name a reused cell had
        /// before. With BrokenRow null the comparison is false for all rows.
        /// </summary>
        public Widget GetCellView(int dataIndex) => dataIndex == BrokenRow
            ? throw new InvalidOperationException("broken row")
            : list.GetCell(template).Named($"{dataIndex}");
    }
}
