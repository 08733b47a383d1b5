using LumoReversi.Online.Notices;

namespace LumoReversi.Online.Menu;

/// <summary>Says what the player is waiting for. OK only puts it away; nothing is cancelled.</summary>
public sealed class WaitDialogPresenter : Widget
{
    private readonly WaitDialogView _view = new();

    public WaitDialogPresenter() => Add(_view);

    public void Show(string term)
    {
        _view.ContentText.Value = Translations.Get(term);
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void Awake() => _view.OkButton.OnClick(Hide);
}
