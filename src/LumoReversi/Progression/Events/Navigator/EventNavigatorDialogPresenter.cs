/*
 * Connects the buttons of an event's front page to the ways on. Only the stages pass through the
 * inherited life gate; the shop opens even with no life left, and Back returns to the previous
 * dialog.
 */
namespace LumoReversi.Progression.Events.Navigator;

/// <summary>The front page of a limited-time or a daily event.</summary>
public sealed class EventNavigatorDialogPresenter : LifeGatedNavigator
{
    private readonly EventNavigatorDialogView _view;
    private EventNavigatorTransition _eventNavigatorTransition = null!;

    /// <summary>
    /// The base class creates the bar and the cost in its initializers, so both exist here.
    /// </summary>
    public EventNavigatorDialogPresenter() => _view = Add(new EventNavigatorDialogView(LifeBar, LifeCost));

    [Inject]
    public void Construct(EventNavigatorTransition transition) => _eventNavigatorTransition = transition;

    protected override void Awake()
    {
        _view.StageButton.OnClick(() => ProceedIfLifeAllows(() => _eventNavigatorTransition.TransitionStage(this)));
        // This handler binds the transition object itself, so Construct must have run before
        // Awake.
        _view.ShopButton.OnClick(_eventNavigatorTransition.TransitionShop);
        _view.BackButtton.OnClick(HideAndShowPrevious);
    }
}
