using LumoReversi.Audio;
using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>Tells the player that the opponent has gone quiet, and asks whether to wait on or to leave the match.</summary>
public sealed class SilentOpponentDialogPresenter : PresenterBase
{
    private readonly SilentOpponentDialogView _view = new();
    private readonly Subject<Unit> _onWaitOn = new();
    private readonly Subject<Unit> _onLeave = new();

    public SilentOpponentDialogPresenter() => Add(_view);

    public Observable<Unit> OnWaitOn => _onWaitOn;

    public Observable<Unit> OnLeave => _onLeave;

    protected override void Awake()
    {
        _view.WaitButton.OnClick(SoundConstants.SE_TapNo, () => Answer(_onWaitOn));
        _view.LeaveButton.OnClick(SoundConstants.SE_TapYes, () => Answer(_onLeave));
    }

    private void Answer(Subject<Unit> answer)
    {
        Hide();
        answer.OnNext(Unit.Default);
    }
}
