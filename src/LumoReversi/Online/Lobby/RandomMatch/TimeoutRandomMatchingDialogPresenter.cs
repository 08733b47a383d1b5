using LumoReversi.Audio;
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.RandomMatch;

/// <summary>Says that random matching found nobody, and leads back to the choice of how to meet.</summary>
public sealed class TimeoutRandomMatchingDialogPresenter : DialogPresenterBase
{
    private readonly TimeoutRandomMatchingDialogView _view = new();

    public TimeoutRandomMatchingDialogPresenter() => Add(Kit.Backdrop(LobbyView.BackdropName), _view);

    protected override void Awake() => _view.OkButton.OnClick(SoundConstants.SE_TapButton, HideAndShowPrevious);
}
