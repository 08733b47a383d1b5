using LumoReversi.UI;

namespace LumoReversi.Online.Menu;

/// <summary>Says what the player is waiting for, and when it takes long. OK puts it away and cancels nothing.</summary>
public sealed class WaitDialogPresenter : PresenterBase
{
    private static readonly TimeSpan UsualWait = TimeSpan.FromSeconds(4);

    private readonly WaitDialogView _view = new();
    private long _shownAt;

    public WaitDialogPresenter() => Add(_view);

    public void Show(string term)
    {
        _view.SetMessage(Translations.Get(term));
        _shownAt = Clock.Provider.GetTimestamp();
        SetActive(true);
    }

    protected override void Awake() => _view.OkButton.OnClick(Hide);

    protected override void Update()
    {
        if (!_view.NoteText.IsActive && Clock.Provider.GetElapsedTime(_shownAt) >= UsualWait)
        {
            _view.SetMessage(Translations.Get("key_ServerSilent"), note: Translations.Get("key_ServerSilentNote"));
        }
    }
}
