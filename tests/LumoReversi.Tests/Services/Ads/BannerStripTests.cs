/*
 * Checks that the banner strip changes its advertisement every 30 seconds, goes through six in a
 * fixed order and then starts over, with no text ever altered.
 */
using LumoReversi.Services.Ads.Local;

namespace LumoReversi.Tests.Services.Ads;

public sealed class BannerStripTests
{
    [Fact]
    public void Every_half_minute_the_next_business_shows_and_each_keeps_what_it_showed_for_its_next_turn()
    {
        using var phone = Phone.AtHome();
        var strip = Assert.Single(phone.App.Scenes.FindAll<BannerStrip>());
        // Keyed by the text object, so that hidden texts are compared with their first wording on
        // each turn too.
        var written = TextsOf(strip).ToDictionary(text => text, text => text.Value);

        var names = new List<string>();
        for (var turn = 0; turn < 12; turn++)
        {
            names.Add(TextsOf(strip).First(text => text.IsActiveInHierarchy).Value);
            Assert.All(TextsOf(strip), text => Assert.Equal(written[text], text.Value));
            phone.Wait(30);
        }

        // Twelve turns make two full rounds of six, so the second half must repeat the first.
        Assert.Equal(6, names.Distinct().Count());
        Assert.Equal(names[..6], names[6..]);
    }

    /// <summary>
    /// Walks down the tree and collects texts whether they are visible or not; it does not look
    /// below a text.
    /// </summary>
    private static IEnumerable<Text> TextsOf(SceneObject parent) =>
        parent.Children.SelectMany(child => child is Text text ? [text] : TextsOf(child));
}
