using LumoReversi.UI;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>Keeps a panel's HP bar and number in step with its character.</summary>
public sealed class HpPresenter : PresenterBase
{
    private readonly HpView _hpView = new();
    private readonly HpGaugeController _hpGaugeController = new();

    public HpPresenter() => Add(Readout.Gauge("hp", _hpGaugeController, _hpView));

    public void Initialize(Character character)
    {
        _hpGaugeController.Initialize(character);
        character.Hp.Subscribe(_hpView.SetHp).AddTo(this);
    }
}

/// <summary>The hit points as a number.</summary>
public sealed class HpView : View
{
    private readonly Text _hpText = Readout.Number();

    public HpView() => Add(_hpText);

    public void SetHp(int hpValue) => _hpText.Value = hpValue.ToString();
}
