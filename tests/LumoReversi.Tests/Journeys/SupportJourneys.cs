/*
 * Walks through the support screens on a simulated phone. One journey drags the volume sliders and
 * follows the values to the speaker, across a change of screen and through a restart. The other
 * gives addresses to some of the links only, and compares what the device opened with what the
 * player is told.
 */
using LumoReversi.Audio;
using LumoReversi.Audio.Settings;
using LumoReversi.Services.Support;

namespace LumoReversi.Tests.Journeys;

public sealed class SupportJourneys
{
    [Fact]
    public void Volumes_are_heard_at_once_and_kept()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Support", "Sound settings");
        var view = phone.Find<SoundSettingView>();
        Assert.Equal((0.75f, 0.75f), (view.BgmSlider.Value, view.SeSlider.Value));
        Assert.Equal(SoundConstants.BGM_Title, phone.Speaker.Music);

        // The taps that led here may have played sounds, so the list is emptied before the drag is
        // judged.
        phone.Speaker.Played.Clear();
        phone.Drag(view.BgmSlider.CanvasPosition, view.BgmSlider.CanvasPosition - new Vector2(250, 0));
        Assert.Equal(0, phone.Speaker.MusicSource!.Volume);
        Assert.Empty(phone.Speaker.Played);

        phone.Drag(view.SeSlider.CanvasPosition, view.SeSlider.CanvasPosition + new Vector2(200, 0));
        // The music slider is heard through the music itself and plays nothing extra, while the
        // effects slider plays samples as it moves, a few for the whole drag.
        Assert.InRange(phone.Speaker.Played.Count, 2, 4);

        phone.Tap("Close", "Back", "Start");
        Assert.Equal(0, phone.Speaker.MusicSource!.Volume);

        phone.Restart();
        phone.Tap("Start", "Support", "Sound settings");
        // The view is looked up again because the earlier one belongs to the game before the
        // restart.
        view = phone.Find<SoundSettingView>();
        Assert.Equal((0, 1), (view.BgmSlider.Value, view.SeSlider.Value));
    }

    [Fact]
    public void The_record_opens_and_a_link_without_an_address_looks_disabled_and_says_why()
    {
        // No feedback address is given, which makes Feedback the link that has nowhere to lead.
        var links = new SupportSettings(
            licenseURL: "https://example.org/licences", privacyPolicyURL: "https://example.org/privacy");
        using var phone = Phone.AtHome(new PhoneOptions().WithSettings("support", links));

        phone.Tap("Support", "Stats");
        Assert.True(phone.Sees("Win rate"));

        phone.Tap("Close", "Licences", "Privacy");
        Assert.Equal([links.licenseURL, links.privacyPolicyURL], phone.Device.OpenedUrls);
        Assert.False(phone.Button("Licences").LooksDisabled || phone.Button("Privacy").LooksDisabled);

        Assert.True(phone.Button("Feedback").LooksDisabled);
        phone.Tap("Feedback");
        Assert.True(phone.Sees("not open yet"));
        Assert.Equal(2, phone.Device.OpenedUrls.Count);
        phone.Tap("OK");
        Assert.False(phone.Sees("not open yet"));
    }
}
