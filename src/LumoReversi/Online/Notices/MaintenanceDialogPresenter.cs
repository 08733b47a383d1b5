using LumoReversi.Online.Clients;
using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>Tells of the server's maintenance. It stays until the home scene is loaded again.</summary>
public sealed class MaintenanceDialogPresenter : PresenterBase
{
    private readonly MaintenanceDialogView _view = new();

    public MaintenanceDialogPresenter() => Add(_view);

    public void Show(TestClient.MaintenanceData maintenance)
    {
        _view.SetFixedMessage("メンテナンス中です。しばらくお待ち下さい");
        SetActive(true);
    }
}
