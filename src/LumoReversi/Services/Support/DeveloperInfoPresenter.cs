using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>A panel about the game and its makers; no screen opens it.</summary>
public sealed class DeveloperInfoPresenter : PresenterBase
{
    private readonly DeveloperInfoView _developerInfoView = new();

    public DeveloperInfoPresenter() => Add(_developerInfoView);

    protected override void Awake() => _developerInfoView.CloseButton.OnClick(Hide);
}
