/*
 * Shows the two chosen characters and starts the offline match on OK. The handicap and music
 * controls inside the view look after themselves, so only the face-off and the button are handled
 * here.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Screen;
using LumoReversi.UI;

namespace LumoReversi.Match.Versus;

/// <summary>The last step before a match of two players: the handicap and the music.</summary>
public sealed class VSGameSettingsDialogPresenter : DialogPresenterBase
{
    private readonly VSGameSettingsDialogView _view = new();
    private VSGameSettings _vsGameSettings = null!;
    [Inject] private OfflineGamePresenter _gamePresenter = null!;

    public VSGameSettingsDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(VSGameSettings vsGameSettings) => _vsGameSettings = vsGameSettings;

    /// <summary>
    /// The characters are read on each opening, so both picks must be stored beforehand.
    /// </summary>
    public override void Show()
    {
        base.Show();
        _view.FaceOff.Show(_vsGameSettings.CharcaterId1P, _vsGameSettings.CharacterId2P);
    }

    protected override void Awake() => _view.OkButton.OnClick(SoundConstants.SE_TapStart, () =>
    {
        _gamePresenter.Show();
        Hide();
    });
}
