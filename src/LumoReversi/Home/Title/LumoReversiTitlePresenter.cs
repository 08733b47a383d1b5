using LumoReversi.Audio;
using LumoReversi.Home.Menu;
using LumoReversi.Progression.Characters.FirstChoice;
using LumoReversi.Services.Support;
using LumoReversi.UI;

namespace LumoReversi.Home.Title;

/// <summary>The title screen: Start leads a new player to the first character and everyone else to the home menu.</summary>
public sealed class LumoReversiTitlePresenter : PresenterBase
{
    private readonly LumoReversiTitleView _view = new();
    [Inject] private NavigatorDialogPresenter _navigatorDialogPresenter = null!;
    [Inject] private FirstCharacterSelectionPresenter _firstCharacterSelectionPresenter = null!;
    [Inject] private SupportSceneButton _supportButton = null!;
    [Inject] private TitleCharacterAnimation _titleCharacterAnimation = null!;

    public LumoReversiTitlePresenter() => Add(_view);

    public override void Show()
    {
        base.Show();
        SetVisibleHeader(true);
        _supportButton.SetActive(false);
        _titleCharacterAnimation.PlayEnterAnimation();
    }

    public override void Hide()
    {
        base.Hide();
        SetVisibleHeader(false);
        _titleCharacterAnimation.PlayLeaveAnimation();
    }

    public void SetVisibleHeader(bool enabled)
    {
        _view.Header.SetActive(enabled);
        _supportButton.SetActive(enabled);
    }

    protected override void Awake() => _view.StartButton.OnClick(SoundConstants.SE_TapStart, OnStartButton);

    protected override void Start()
    {
        SoundManager.Instance.PlayBGM(SoundConstants.BGM_Title, loop: true);
        Show();
    }

    private void OnStartButton()
    {
        // A save whose characters are all unknown to this build keeps them, and the player starts with a new one.
        CharacterSaveDataManager.Instance.LoadCharacters(out var playable);
        if (SaveDataManager.Instance.IsFirstPlay() || playable.Count == 0)
        {
            _firstCharacterSelectionPresenter.Show();
        }
        else
        {
            _navigatorDialogPresenter.Show();
        }

        Hide();
        _supportButton.SetActive(true);
    }
}
