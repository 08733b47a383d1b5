using LumoReversi.Match.Menus;
using LumoReversi.UI;

namespace LumoReversi.Match.Result.Menu;

/// <summary>Leaves the final position in plain sight until the next touch brings the result menu back.</summary>
public sealed class ResultBoardPresenter : PresenterBase
{
    private ResultMenuPresenter _resultMenuPresenter = null!;
    private HeaderMenuPresenter _header = null!;
    private TurnUIPresenter _turnUiPresenter = null!;

    public ResultBoardPresenter() => Add(
        Kit.TapAnywhere("Next"),
        Kit.Row(Kit.Text("key_TapToReturn", Theme.MediumBold, 400)).On(Theme.Panel).At(0, Theme.HeaderY + 16));

    [Inject]
    public void Link(ResultMenuPresenter resultMenu, HeaderMenuPresenter header, TurnUIPresenter turnIndicator) =>
        (_resultMenuPresenter, _header, _turnUiPresenter) = (resultMenu, header, turnIndicator);

    public void HideUI()
    {
        _header.SetActive(false);
        _turnUiPresenter.Hide();
    }

    protected override void Update()
    {
        if (InputSystem.Current.IsPointerDown)
        {
            SetActive(false);
            _resultMenuPresenter.Show();
        }
    }
}
