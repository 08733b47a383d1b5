using LumoReversi.Services.Debugging;
using HttpClient = LumoReversi.Services.HouseAds.HttpClient;

namespace LumoReversi.Testing.Steps;

/// <summary>Steps around the settings, the in-house ad and the debug panel.</summary>
public static class ServiceSteps
{
    /// <summary>Puts a record in the place of a file of "Settings/".</summary>
    public static PhoneOptions WithSettings<T>(this PhoneOptions options, string name, T settings) =>
        options with { Resources = new(options.Resources) { [$"Settings/{name}.json"] = Json.Write(settings) } };

    public static PhoneOptions WithDebugPanel(this PhoneOptions options) =>
        options.WithSettings("debug", new DebugSettings(IsPanelEnabled: true));

    /// <summary>Runs frames until the ad service has answered. The simulated clock stands still, so nothing times out.</summary>
    public static void WaitForAdService(this Phone phone)
    {
        var client = phone.Find<HttpClient>();
        var hasAnswered = SpinWait.SpinUntil(
            () =>
            {
                phone.Step(secondsEach: 0);
                return !client.IsRequesting;
            },
            TimeSpan.FromSeconds(60));
        if (!hasAnswered)
        {
            throw new PhoneException("The ad service has not answered.");
        }
    }
}
