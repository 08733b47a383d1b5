/*
 * Runs the house ads against a loopback server whose answers a test changes before the launch.
 * Launch installs the game with the server's settings and waits for the ad service; the test then
 * looks at the dialog, the log and the requests that the server recorded. The game asks for the
 * ad's data first and for its picture second, and shows the dialog only when both are good. The
 * last display and the launch count outlive a restart, so tests of several launches depend on
 * their order. xUnit makes a new instance for each test, which gives each one its own server.
 */
using System.Net;
using LumoReversi.Services.HouseAds;
using LumoReversi.Services.Reviews;
using HttpClient = LumoReversi.Services.HouseAds.HttpClient;
using WebRequest = LumoReversi.Services.HouseAds.WebRequest;

namespace LumoReversi.Tests.Services.HouseAds;

public sealed class HouseAdTests : IDisposable
{
    private readonly LoopbackAdServer _server = new();

    /// <summary>
    /// Built anew on each read, so it takes the server's settings as they are at that moment.
    /// </summary>
    private PhoneOptions Options => new PhoneOptions().WithSettings("house-ads", _server.Settings);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_good_answer_is_shown_over_the_title_and_yes_opens_its_address()
    {
        using var phone = Launch();

        // The whole list is compared: the data comes first, then the picture named by the ad's
        // image id, and nothing else is asked for.
        Assert.Equal(["/ads/appinfo?bundle_identifier=lumo&os=Unknown&lang=English", "/ads/appimage/tide"], _server.Requests);
        // The no-break spaces keep the words of a line together, so the text breaks only at the
        // line feed.
        Assert.Contains("Lantern\u00A0Tide\nOut\u00A0now", phone.Texts);
        Assert.False(phone.CanTap("Start"));

        phone.Tap("Yes", "Start");
        Assert.Equal(["https://example.org/tide"], phone.Device.OpenedUrls);
    }

    [Fact]
    public void The_display_rules_hold_across_launches()
    {
        // The first launch is below the required count of two and shows nothing; the next one may.
        _server.Ad.start_show_launch_count = "2";
        using var phone = Launch();
        Assert.False(phone.IsShowing<HouseAdView>());
        var shownAt = Options.Now.AddHours(1);

        // Each call is another launch, and a display restarts the waiting time, so the order
        // matters. After a display at T, a launch at T plus 5:00 is still held back and one at T
        // plus 5:01 shows the ad again.
        Assert.True(ShowsAt(shownAt));
        Assert.False(ShowsAt(shownAt.AddMinutes(5)));
        Assert.True(ShowsAt(shownAt.AddMinutes(5).AddSeconds(1)));
        // Without an open flag the ad stays away, even a day later when the waiting time has long
        // passed.
        _server.Ad.is_open = null;
        Assert.False(ShowsAt(shownAt.AddDays(1)));

        bool ShowsAt(DateTimeOffset time)
        {
            // The clock is set while the game is closed, so that it reads the time asked for from the launch's first
            // frame on: under load the ad service may answer within that frame.
            phone.Restart(() => phone.Time.AdjustTime(time - TimeSpan.FromSeconds(Phone.FrameSeconds)));
            phone.WaitForAdService();
            return phone.IsShowing<HouseAdView>();
        }
    }

    [Fact]
    public void A_display_under_a_clock_far_ahead_holds_the_next_one_back_only_for_the_ad_s_time()
    {
        using var phone = Phone.NewInstall(Options with { Now = new DateTimeOffset(2099, 1, 1, 12, 0, 0, TimeSpan.Zero) });
        phone.WaitForAdService();
        Assert.True(phone.IsShowing<HouseAdView>());

        // The stored display now lies decades ahead. Waiting for the clock to pass it would hold
        // ads back until 2099; instead they return once the ad's five minutes have gone by since
        // this launch.
        Assert.False(ShowsAt(Options.Now));
        Assert.True(ShowsAt(Options.Now.AddMinutes(5).AddSeconds(1)));

        bool ShowsAt(DateTimeOffset time)
        {
            // The clock is set while the game is closed, so that it reads the time asked for from the launch's first
            // frame on: under load the ad service may answer within that frame.
            phone.Restart(() => phone.Time.AdjustTime(time - TimeSpan.FromSeconds(Phone.FrameSeconds)));
            phone.WaitForAdService();
            return phone.IsShowing<HouseAdView>();
        }
    }

    [Fact]
    public void A_last_display_that_cannot_be_read_counts_as_never()
    {
        using var phone = Launch();
        phone.Tap("No");

        phone.App.Preferences.Save("HouseAd_BeforeDisplayTimerKey", "yesterday-ish");
        phone.Restart();
        phone.WaitForAdService();

        Assert.True(phone.IsShowing<HouseAdView>());
        // Looked up among the plain log lines, since an error that the test did not expect would
        // make the phone throw when it is disposed.
        Assert.Contains(phone.Log.Lines, line => line.Contains("\"yesterday-ish\" cannot be read"));
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "sorry", "GetAppInfo Error: HTTP 500 InternalServerError, Response: sorry")]
    [InlineData(HttpStatusCode.OK, "<html>", "cannot be read")]
    [InlineData(HttpStatusCode.OK, "null", "cannot be read")]
    [InlineData(HttpStatusCode.OK, """{"is_open":"yes"}""", "cannot be read")]
    [InlineData(HttpStatusCode.OK, """{"is_open":"1","display_time":"soon"}""", "cannot be read")]
    public void A_bad_answer_is_logged_and_shows_nothing(HttpStatusCode status, string body, string error)
    {
        (_server.InfoStatus, _server.RawAnswer) = (status, body);
        using var phone = Launch();

        phone.Log.ExpectError(error);
        // Only the data was requested: after a bad answer the picture is not asked for.
        Assert.Single(_server.Requests);
        Assert.True(phone.CanTap("Start"));
    }

    [Fact]
    public void An_oversized_answer_is_refused()
    {
        // The description alone is as long as the limit, so the JSON around it takes the answer
        // over.
        _server.Ad.description = new string('x', HttpClient.MaxAppInfoBytes);
        using var phone = Launch();

        phone.Log.ExpectError("GetAppInfo Error");
        Assert.True(phone.CanTap("Start"));
    }

    [Fact]
    public void A_silent_service_never_holds_up_the_player()
    {
        _server.IsSilent = true;
        // Launch is not used because it waits for the ad service, which does not answer here.
        // Reaching the home menu shows that the player was not kept waiting.
        using var phone = Phone.AtHome(Options);

        phone.Wait(WebRequest.Timeout.TotalSeconds);
        phone.WaitForAdService();
        phone.Log.ExpectError("GetAppInfo Error: Request timeout");
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut off")]
    [InlineData("oversized")]
    [InlineData("outside its folder")]
    public void Without_a_sound_picture_no_dialog_opens_and_no_display_is_recorded(string fault)
    {
        _server.PictureStatus = fault == "missing" ? HttpStatusCode.NotFound : HttpStatusCode.OK;
        _server.Ad.imageid = fault == "outside its folder" ? ".." : "tide";
        // The cut-off picture keeps its first 40 bytes. The oversized one keeps the whole picture
        // and adds zero bytes behind it, so only its size is wrong.
        _server.Picture = fault switch
        {
            "cut off" => _server.Picture[..40],
            "oversized" => [.. _server.Picture, .. new byte[HttpClient.MaxPictureBytes]],
            _ => _server.Picture,
        };
        using var phone = Launch();

        Assert.Contains(phone.Log.Lines, line => line.StartsWith("GetAppTexture Error"));
        // An image id of ".." put into the address as it is would turn /ads/appimage/.. into
        // /ads/, so that path must not be requested.
        Assert.DoesNotContain("/ads/", _server.Requests);
        Assert.True(phone.CanTap("Start"));
        // A recorded display would hold back the next ad although the player saw none.
        Assert.False(phone.App.Preferences.Exists("HouseAd_BeforeDisplayTimerKey"));
    }

    [Fact]
    public void Outside_values_cannot_change_a_request_or_start_a_program()
    {
        (_server.Ad.imageid, _server.Ad.url) = ("../admin?x=1#", "file:///bin/sh");
        using var phone = Launch(Options.WithSettings("house-ads", _server.Settings with { BundleIdentifier = "a&os=b" }));

        // Escaping keeps each value in its place: "&os=" in the bundle identifier adds no second
        // os parameter, and the slash, question mark and hash in the image id stay inside one path
        // segment.
        Assert.Equal(
            ["/ads/appinfo?bundle_identifier=a%26os%3Db&os=Unknown&lang=English", "/ads/appimage/..%2Fadmin%3Fx%3D1%23"],
            _server.Requests);
        // Taps the spot where Yes is drawn. The dialog must still be open afterwards, since No is
        // tapped next.
        phone.TapAt(phone.Button("Yes").Widget.CanvasPosition);
        phone.Tap("No", "Start");
        Assert.Empty(phone.Device.OpenedUrls);
    }

    [Fact]
    public void Debug_mode_ignores_the_rules_and_can_ask_again()
    {
        // Closed to players, so the dialog can only come from debug mode.
        _server.Ad.is_open = "0";
        var settings = _server.Settings with { IsDebugMode = true, DebugOS = "iOS" };
        using var phone = Launch(Options.WithSettings("house-ads", settings));

        phone.Tap("No", "Request ad");
        phone.WaitForAdService();
        Assert.True(phone.CanTap("Yes"));
        // One request came from the launch and one from the button, both with the debug system in
        // place of the real one.
        Assert.Equal(2, _server.Requests.Count(request => request.Contains("os=iOS")));
    }

    [Fact]
    public void A_launch_that_asks_for_a_review_requests_and_counts_no_ad()
    {
        _server.Ad.is_open = "0";
        using var phone = Launch(Options.WithSettings("review", new ReviewSettings(androidURL: "https://example.org/store")));
        // Starts at 2 because Launch was the first launch.
        for (var launch = 2; launch <= Review.ShowReviewLaunchCount; launch++)
        {
            phone.Restart();
            phone.WaitForAdService();
        }

        Assert.True(phone.IsShowing<AndroidReviewDialogView>());
        // Four launches give three requests and a launch count of 3: the one that asks for a
        // review leaves both alone. With the ad closed, a launch makes one request and asks for no
        // picture.
        Assert.Equal((3, 3), (_server.Requests.Count, HouseAdSchedule.LaunchCount));
    }

    private Phone Launch(PhoneOptions? options = null)
    {
        var phone = Phone.NewInstall(options ?? Options);
        phone.WaitForAdService();
        return phone;
    }
}
