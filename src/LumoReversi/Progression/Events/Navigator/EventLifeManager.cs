/*
 * Decides whether the chosen event costs life and keeps the life displays in step with that.
 * Initialize must run for each event, since CanProceed and Update rely on the answer it stores;
 * before the first call nothing is gated.
 */
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>The gate of an event that costs life. It only checks: the point is spent with the match's result.</summary>
public sealed class EventLifeManager(
    LifeUIPresenter lifePresenter,
    LifeConsumptionCountPresenter lifeConsumptionCountPresenter,
    LifeManager lifeManager,
    EventParamHelper eventParamHelper)
{
    private bool _isNeedLife;
    private LifeType _lifeType;

    public void Initialize(int eventId)
    {
        // The pool is looked up only when the event costs life. Otherwise _lifeType may keep an
        // earlier event's value, which is harmless because it is read only while _isNeedLife is
        // true.
        _isNeedLife = eventParamHelper.IsNeedLife(eventId) && eventParamHelper.GetLifeType(eventId, out _lifeType);
        lifeConsumptionCountPresenter.SetActive(_isNeedLife);
        if (_isNeedLife)
        {
            lifePresenter.Show(_lifeType);
            lifeConsumptionCountPresenter.Initialize(GameConstants.EventLifeConsumeCount, _lifeType);
        }
        else
        {
            lifePresenter.Hide();
        }
    }

    /// <summary>
    /// An event that costs no life passes without a look at the pool.
    /// </summary>
    public bool CanProceed() => !_isNeedLife || !lifeManager.IsEmpty(_lifeType);

    public void ShowNotEnoughLifeDialog() => lifePresenter.ShowNotEnoughLifeDialog();

    public void Update()
    {
        if (_isNeedLife)
        {
            lifePresenter.Refresh();
        }
    }
}
