/*
 * Shares the life gate among navigators. Show opens the page and reads the event's cost,
 * ProceedIfLifeAllows then guards a button, and Update keeps the bar current.
 */
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>Base of the navigators whose stages may cost life; their views place the bar and the cost.</summary>
public abstract class LifeGatedNavigator : DialogPresenterBase
{
    private EventLifeManager _eventLifeManager = null!;

    /// <summary>
    /// The same instance goes to the derived view for layout and to the gate for its content.
    /// </summary>
    protected LifeUIPresenter LifeBar { get; } = new LifeUIPresenter().Hidden();

    protected LifeConsumptionCountPresenter LifeCost { get; } = new LifeConsumptionCountPresenter().At(208, 2).Hidden();

    [Inject]
    public void ConstructLifeGate(LifeManager lifeManager, EventParamHelper eventParamHelper) =>
        _eventLifeManager = new EventLifeManager(LifeBar, LifeCost, lifeManager, eventParamHelper);

    public void Show(DialogPresenterBase previousDialog, int eventId)
    {
        ShowAndHidePrevious(previousDialog);
        // Each opening must come through here, or the gate still answers for the event read
        // before.
        _eventLifeManager.Initialize(eventId);
    }

    protected void ProceedIfLifeAllows(Action proceed)
    {
        if (_eventLifeManager.CanProceed())
        {
            proceed();
        }
        else
        {
            _eventLifeManager.ShowNotEnoughLifeDialog();
        }
    }

    /// <summary>
    /// A derived class that overrides Update must call this one, or the life bar stops refreshing.
    /// </summary>
    protected override void Update() => _eventLifeManager.Update();
}
