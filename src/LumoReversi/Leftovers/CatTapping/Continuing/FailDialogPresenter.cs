using LumoReversi.Leftovers.CatTapping.States;
using LumoReversi.UI.Languages;

namespace LumoReversi.Leftovers.CatTapping.Continuing;

/// <summary>Says that the video failed, and then ends the game.</summary>
public sealed class FailDialogPresenter : SceneObject
{
    private readonly FailDialogView _view;
    private StateMachine _stateMachine = null!;

    public FailDialogPresenter() => _view = Add(new FailDialogView());

    [Inject]
    public void Construct(StateMachine stateMachine) => _stateMachine = stateMachine;

    /// <summary>Has no effect: the dialog shows when its object is activated.</summary>
    public void Show()
    {
    }

    protected override void Awake()
    {
        var isEnglish = Localize.GetDeviceLanguage() == Localize.DeviceLanguageEnglish;
        _view.DialogText.Value = isEnglish ? "Video playback failed" : "動画再生に失敗しました";
        _view.OkButton.OnClick(() =>
        {
            _stateMachine.ChangeState(GameState.Result);
            SetActive(false);
        });
    }
}
