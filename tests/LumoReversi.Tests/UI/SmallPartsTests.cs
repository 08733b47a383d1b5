/*
 * Tests small parts on their own: touch polling, the timer and the two ways to look up a
 * translated text. The timer needs no phone; the others run on a blank one, which supplies the
 * input or the device language.
 */
using LumoReversi.UI;
using LumoReversi.UI.Languages;
using Timer = LumoReversi.UI.Motion.Timer;

namespace LumoReversi.Tests.UI;

public sealed class SmallPartsTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_polled_as_a_touch_that_begins_and_ends()
    {
        using var phone = Phone.Blank();
        var touch = new TouchManager();
        // Press and release both arrive before the first step, yet must be reported in two
        // separate polls and then be over.
        phone.App.Input.PressPointer(Vector2.One);
        phone.App.Input.ReleasePointer(Vector2.One);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], [Poll(), Poll(), Poll()]);

        TouchPhase? Poll()
        {
            phone.Step();
            touch.Update();
            return touch.isTouched ? touch.touchPhase : null;
        }
    }

    [Fact]
    public void The_timer_expires_only_after_its_time_and_then_stays_expired()
    {
        var timer = new Timer();
        Assert.False(timer.update(5));

        timer.start(1);

        // The elements run from left to right. Exactly 1 second has not yet expired, 1.25 has, and
        // a further update by 0 still reports it. Before start, even an update by 5 gave false.
        Assert.Equal((false, true, true), (timer.update(1), timer.update(0.25f), timer.update(0)));
    }

    [Theory]
    [InlineData("key_Start", "en", "Start")]
    [InlineData("key_Start", "English", "Start")]
    [InlineData("key_Start", "fr", null)]
    [InlineData("", "en", null)]
    public void A_language_code_overrides_the_devices_language(string term, string code, string? expected)
    {
        // The device speaks Japanese, so an English result can only come from the code. An unknown
        // code or an empty term gives null instead of falling back to the device's language.
        using var phone = Phone.Blank(options: new PhoneOptions { Language = Translations.Japanese });

        Assert.Equal(expected, TranslationWithCodeGetter.GetTranslationWithCode(term, code));
    }

    /// <summary>
    /// French has no texts of its own and takes the English ones. Keys are case-sensitive: "yes"
    /// gives an empty text, not the English word.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "Yes", "Japanese", "はい")]
    [InlineData("French", "Yes", "English", "Yes")]
    [InlineData("Japanese", "yes", "Japanese", "")]
    public void The_built_in_texts_follow_the_device_and_take_English_for_any_other_language(
        string device, string key, string language, string expected)
    {
        using var phone = Phone.Blank(options: new PhoneOptions { Language = device });

        Assert.Equal((language, expected), (Localize.GetDeviceLanguage(), new Localize().GetText(key)));
    }
}
