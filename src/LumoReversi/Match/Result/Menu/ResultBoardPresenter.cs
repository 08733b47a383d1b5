using LumoReversi.Match.Menus;
using LumoReversi.UI;

namespace LumoReversi.Match.Result.Menu;

/// <summary>Leaves the final position in plain sight until the next touch brings the result menu back.</summary>
public sealed class ResultBoardPresenter : PresenterBase
{
    [Inject] private ResultMenuPresenter _resultMenuPresenter = null!;
    [Inject] private HeaderMenuPresenter _header = null!;
    [Inject] private TurnUIPresenter _turnUiPresenter = null!;

    public ResultBoardPresenter() => Add(
        Kit.TapAnywhere("Next"),
        Kit.Row(Kit.Text("key_TapToReturn", Theme.MediumBold, 400)).On(Theme.Panel).At(0, Theme.HeaderY + 16));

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
