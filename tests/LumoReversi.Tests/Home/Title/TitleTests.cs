/*
 * Goes back to the title from home twice, the second time while the title is still being left, and
 * checks that the rivals enter from the sides and end exactly in their places.
 */
using LumoReversi.Audio;
using LumoReversi.Home.Title;

namespace LumoReversi.Tests.Home.Title;

public sealed class TitleTests
{
    [Fact]
    public void Back_from_home_slides_the_rivals_in_from_the_sides_even_while_they_are_still_leaving()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Back");
        phone.Wait(2);
        var rivals = phone.Find<TitleCharacterAnimation>().Children.OfType<Widget>().ToArray();
        // The places are noted once the first entrance is over; the later offsets are measured
        // from them.
        var targets = rivals.Select(rival => rival.Position).ToArray();

        phone.Tap("Start");
        phone.Step();
        // Only one step has passed since Start, so the rivals are still on their way out.
        phone.Tap("Back");

        // Corva comes in from the left and Tiwen from the right, level with their places: the leave was cut short.
        var (corva, tiwen) = (rivals[0].Position - targets[0], rivals[1].Position - targets[1]);
        Assert.InRange(corva.X, -1500, -1000);
        Assert.InRange(tiwen.X, 1000, 1500);
        Assert.Equal((0, 0), (corva.Y, tiwen.Y));
        phone.Wait(2);
        Assert.Equal(targets, rivals.Select(rival => rival.Position));
        Assert.Equal(SoundConstants.BGM_Title, phone.Speaker.Music);
    }
}
