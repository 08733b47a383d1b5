/*
 * Shoots the support pages and debug tools in one session, then the house ad and review prompt in
 * another. The first needs options with the debug panel on; the second needs a new install,
 * because its prompts depend on the launch count and on settings pointing at a local ad server.
 */
using LumoReversi.Services.Reviews;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The support screen, the two prompts at launch and the debug tools.</summary>
internal sealed class SupportTour : ITour
{
    public void Run(Studio studio)
    {
        ShootSupport(studio);
        ShootPrompts(studio);
    }

    private static void ShootSupport(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options.WithDebugPanel());
        phone.Tap("Support");
        studio.Shoot(phone, "support");
        phone.Tap("Licences");
        studio.Shoot(phone, "support-page-missing");
        phone.Tap("OK");
        phone.Tap("Sound settings");
        studio.Shoot(phone, "support-sound");
        phone.Tap("Close", "Stats");
        studio.Shoot(phone, "support-stats");
        // Leaves support for a two-player match, where F12 is pressed to bring up the debug tools.
        phone.Tap("Close", "Back", "Start");
        phone.StartTwoPlayers();
        phone.Press(Key.F12);
        phone.Tap("Level");
        phone.Type("12");
        studio.Shoot(phone, "debug-panel");
        phone.Tap("Skill Debug");
        studio.Shoot(phone, "debug-skills");
    }

    private static void ShootPrompts(Studio studio)
    {
        // Declared before the phone because using variables are disposed in reverse order, so the
        // server outlives the phone that calls it.
        using var server = new LoopbackAdServer();
        var review = new ReviewSettings(androidURL: "https://example.org/store", requestUrl: "https://example.org/form");
        var options = studio.Options.WithSettings("house-ads", server.Settings).WithSettings("review", review);
        using var phone = Phone.NewInstall(options);
        phone.WaitForAdService();
        studio.Shoot(phone, "house-ad");
        // The new install counts as launch 1, so the loop starts at 2 and restarts one time fewer
        // than the threshold: a count of 3 would give two restarts, ending on launch 3.
        for (var launch = 2; launch <= Review.ShowReviewLaunchCount; launch++)
        {
            phone.Restart();
        }

        studio.Shoot(phone, "review");
        phone.Tap("No thanks");
        studio.Shoot(phone, "title-version", afterSeconds: 1);
    }
}
