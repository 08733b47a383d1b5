/*
 * Joins the support view with two hidden presenters, one for the online record and one for the
 * sound settings, and wires the view's buttons in Awake. The stats and sound buttons open those
 * presenters within this scene, the three page buttons lead to addresses from the support
 * settings, and Back loads the home scene.
 */
using LumoReversi.Audio;
using LumoReversi.Audio.Settings;
using LumoReversi.Online.Rating;
using LumoReversi.Play.Navigation;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Services.Support;

/// <summary>The support screen: the online record, the sound settings and the game's web pages.</summary>
public sealed class SupportScenePresenter : Widget
{
    private readonly SupportSceneView _view = new();
    private readonly StatsPresenter _statsPresenter = new StatsPresenter().Hidden();
    private readonly SoundSettingPresenter _soundSettingPresenter = new SoundSettingPresenter().Hidden();

    /// <summary>
    /// The view is added first, so that the two presenters come later in drawing order and open
    /// over it.
    /// </summary>
    public SupportScenePresenter() => Add(_view, _statsPresenter, _soundSettingPresenter);

    public SceneLoader SceneLoader { get; private set; } = null!;

    [Inject]
    public void Constructor(SceneLoader sceneLoader) => SceneLoader = sceneLoader;

    protected override void Awake()
    {
        var settings = SupportSettings.Load();
        // With an explanation passed, a page button without an address can still be tapped, unlike
        // LicenseButton and PrivacyPolicyButton, which pass none and are disabled.
        _view.LicenseButton.OpensLink(settings.licenseURL, ExplainMissingPage);
        _view.SupportButton.OpensLink(settings.supportURL, ExplainMissingPage);
        _view.PrivacyButton.OpensLink(settings.privacyPolicyURL, ExplainMissingPage);
        _view.StatsButton.OnClick(SoundConstants.SE_TapButton, _statsPresenter.Show);
        _view.DeveloperButton.OnClick(SoundConstants.SE_TapButton, _soundSettingPresenter.Show);
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, () => SceneManager.Current.Load(SceneNames.Home));
    }

    private static void ExplainMissingPage() =>
        DialogPresenter.Instance.ShowDialog(Translations.Get("key_PageNotOpenYet"), DialogPresenter.DialogType.OK);
}
