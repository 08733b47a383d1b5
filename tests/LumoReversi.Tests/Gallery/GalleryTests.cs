using LumoReversi.UI;
using LumoReversi.Desktop.Rendering;
using GalleryOfViews = LumoReversi.Testing.Gallery;

namespace LumoReversi.Tests.Gallery;

/// <summary>Every view of the game, built alone in each language, shows all of its texts whole.</summary>
public sealed class GalleryTests
{
    private readonly TextInspector _inspector = new();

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
        phone.Wait(1);

        Assert.Empty(_inspector.Faults(phone.App.Scenes.Roots));
    }

    [Fact]
    public void A_text_too_long_for_its_box_or_beyond_the_screen_is_found()
    {
        var overlong = Kit.Text("", Theme.Medium, 200);
        overlong.Value = string.Concat(Enumerable.Repeat("A lantern on the night sea. ", 12));
        var fitting = Kit.Text("", Theme.Medium, 200).At(0, 100);
        fitting.Value = "A lantern";
        var offside = Kit.Text("", Theme.Medium, 200).At((Canvas.Width / 2) - 50, -100);
        offside.Value = "Far to the right";
        using var phone = Phone.Blank(() => [overlong, fitting, offside]);

        Assert.Equal(
            [$"\"{overlong.Value}\" does not fit its 200 × 45 box even at the smallest size", "\"Far to the right\" is cut by the edge of the screen"],
            _inspector.Faults(phone.App.Scenes.Roots));
    }
}
