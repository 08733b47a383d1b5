/*
 * Runs TextInspector over the game's screens in English and Japanese and expects no faults. One
 * theory shows each view of the gallery alone, and another taps its way from home into the menus
 * that are filled from tables. The last test turns to the inspector itself and gives it lines with
 * known faults, since an inspector that found nothing would let the other tests pass.
 */
using LumoReversi.UI;
using LumoReversi.Desktop.Rendering;
using GalleryOfViews = LumoReversi.Testing.Gallery;

namespace LumoReversi.Tests.Gallery;

/// <summary>Every view of the game, built alone in each language, shows all of its texts whole.</summary>
public sealed class GalleryTests
{
    private readonly TextInspector _inspector = new();

    /// <summary>
    /// Gives every view twice, once per language. Views travel by full name rather than as types,
    /// and the test finds the type again in the assembly that declares View, so a view from another
    /// assembly would not be found.
    /// </summary>
    public static TheoryData<string, string> Views()
    {
        var views = new TheoryData<string, string>();
        foreach (var view in GalleryOfViews.Views)
        {
            views.Add(view.FullName!, Translations.English);
            views.Add(view.FullName!, Translations.Japanese);
        }

        return views;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_builds_alone_and_shows_its_texts_whole(string view, string language)
    {
        using var phone = GalleryOfViews.Show(typeof(View).Assembly.GetType(view)!, language);
        // Lets the view run for a while first, so that the texts are inspected as they stand after
        // its opening.
        phone.Wait(1);

        Assert.Empty(_inspector.Faults(phone.App.Scenes.Roots));
    }

    // The views alone show their fixed captions; these screens show the tables' names and details as well.
    [Theory]
    [InlineData("Shop")]
    [InlineData("Shop", "Music")]
    [InlineData("Shop", "Items")]
    [InlineData("Characters")]
    [InlineData("Events")]
    [InlineData("Events", EventSteps.Festival)]
    [InlineData("Events", EventSteps.Festival, "Stages")]
    [InlineData("Events", EventSteps.Market)]
    [InlineData("Events", EventSteps.Lighthouse)]
    [InlineData("Events", EventSteps.Snuffer)]
    [InlineData("Events", EventSteps.Snuffer, "Characters")]
    [InlineData("Game")]
    [InlineData("Game", "Story", "Easy")]
    [InlineData("Game", "Two players")]
    [InlineData("Support")]
    [InlineData("Support", "Stats")]
    public void A_menu_shows_its_texts_whole_in_both_languages(params string[] route)
    {
        // Each language gets a phone of its own, started at home, so the same route is tapped from
        // the same place both times.
        foreach (var language in new[] { Translations.English, Translations.Japanese })
        {
            using var phone = Phone.AtHome(new PhoneOptions { Language = language });
            phone.Tap(route);
            phone.Wait(1);

            Assert.Empty(_inspector.Faults(phone.App.Scenes.Roots));
        }
    }

    [Fact]
    public void A_text_too_long_for_its_box_or_beyond_the_screen_is_found()
    {
        // Makes a line in a box 200 wide. The text is set afterwards, as Value, so it appears just
        // as written here.
        Text Line(string value, float x, float y)
        {
            var text = Kit.Text("", Theme.Medium, 200).At(x, y);
            text.Value = value;
            return text;
        }

        // Twelve times 28 characters are 336, far more than the box can hold.
        var overlong = Line(string.Concat(Enumerable.Repeat("A lantern on the night sea. ", 12)), 0, 0);
        using var phone = Phone.Blank(() =>
        [
            overlong,
            Line("A lantern", 0, 100),
            Line("A lantern on the night sea", 0, 200),
            Line("Far to the right", (Canvas.Width / 2) - 50, -100),
        ]);

        // Assert.Collection compares number and order too, so the faults have to come in the order
        // in which the lines are drawn.
        Assert.Collection(
            _inspector.Faults(phone.App.Scenes.Roots),
            fault => Assert.Equal($"\"{overlong.Value}\" does not fit its 200 × 45 box even at the smallest size", fault),
            fault => Assert.StartsWith("\"A lantern on the night sea\" shrinks to ", fault),
            fault => Assert.Equal("\"Far to the right\" is cut by the edge of the screen", fault));
    }
}
