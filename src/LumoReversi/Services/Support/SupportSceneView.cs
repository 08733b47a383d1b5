/*
 * Composes the support page from a backdrop, a heading, a swaying portrait with a speech panel,
 * and a column of buttons that ends in the credits. It only builds and exposes the buttons;
 * SupportScenePresenter attaches what they do and, through OpensLink, settles whether the three
 * page tiles look available.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Services.Support;

/// <summary>Marlo's help desk on the quay, with the credits at its foot.</summary>
public sealed class SupportSceneView : View
{
    /// <summary>
    /// Shared by the speaker's name and the greeting, so that both texts in the speech panel keep
    /// one width.
    /// </summary>
    private const float SpeechWidth = 240;

    /// <summary>
    /// The backdrop comes first so that the other parts are drawn over it. The buttons already
    /// exist here, since property initializers run before the constructor's body.
    /// </summary>
    public SupportSceneView() => Add(Kit.Page(
        Kit.Backdrop("story_harbour"),
        Kit.Heading("key_Support"),
        BackButton,
        new Fireflies(),
        new Sway(Kit.Portrait("marlo", 500)).At(-140, 232),
        Greeting().At(192, 304),
        Kit.Column(StatsButton, DeveloperButton, Kit.Row(LicenseButton, SupportButton, PrivacyButton), Credits()).At(0, -252)));

    public Button StatsButton { get; } = Kit.MenuButton("stats", "key_OnlineStats", "key_OnlineStatsHint");

    /// <summary>Opens the sound settings.</summary>
    public Button DeveloperButton { get; } = Kit.MenuButton("sound", "key_SoundSettings", "key_SoundSettingsHint");

    public Button LicenseButton { get; } = Kit.MenuTile("license", "key_License");

    public Button SupportButton { get; } = Kit.MenuTile("feedback", "key_Feedback");

    public Button PrivacyButton { get; } = Kit.MenuTile("privacy", "key_PrivacyPolicy");

    public Button BackButton { get; } = Kit.BackButton();

    private static Stack Greeting() => Stack.Column(
        4,
        Kit.Text("character_id_3_name", Theme.MediumBold.Left().In(Theme.Gold), SpeechWidth),
        Kit.Text("key_SupportGreeting", Theme.Small.Left().In(Theme.Paper), SpeechWidth, lines: 4)).On(Theme.Panel);

    /// <summary>
    /// The text is narrower than its panel by WideGap, which keeps the credits off the panel's
    /// sides.
    /// </summary>
    private static Panel Credits() => Kit.Panel(Theme.Well, Theme.PageWidth, 88)
        .With(Kit.Text("key_Credits", Theme.Small, Theme.PageWidth - Theme.WideGap, lines: 2));
}
