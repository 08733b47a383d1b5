/*
 * Fills the life bar's text lines from LifeManager for the type last passed to Show. It only
 * reads: the points move when LifeManager.Update runs, which LifeUIPresenter does before it calls
 * UpdateView here.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Life.Bar;

/// <summary>Writes one type's points out of their maximum, and the time until the next one.</summary>
public sealed class LifePresenter : PresenterBase
{
    private readonly LifeView _lifeView = new();
    private LifeManager _lifeManager = null!;
    private LifeType _lifeType;

    public LifePresenter() => Add(_lifeView);

    [Inject]
    public void Construct(LifeManager lifeManager)
    {
        _lifeManager = lifeManager;
        Hide();
    }

    public void Show(LifeType lifeType)
    {
        Show();
        // Must be set before UpdateView, which reads every value by this type.
        _lifeType = lifeType;
        UpdateView();
    }

    public void UpdateView()
    {
        _lifeView.LifeNumText.Value = $"{_lifeManager.GetPoint(_lifeType)}/{_lifeManager.GetMaxPoint(_lifeType)}";
        _lifeView.LifeRecoverTimeText.SetActive(!_lifeManager.IsMax(_lifeType));
        _lifeView.SetRecoverTime(_lifeManager.GetLifeRecoverTime(_lifeType));
    }
}
