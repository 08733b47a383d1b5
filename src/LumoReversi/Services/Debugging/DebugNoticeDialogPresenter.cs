using LumoReversi.UI;

namespace LumoReversi.Services.Debugging;

/// <summary>A bare dialog for trying out the dialog chain.</summary>
public sealed class DebugNoticeDialogPresenter : DialogPresenterBase
{
    private readonly DebugNoticeDialogView _view = new();

    public DebugNoticeDialogPresenter() => Add(_view);

    protected override void Awake() => _view.OkButton.OnClick(Hide);
}
