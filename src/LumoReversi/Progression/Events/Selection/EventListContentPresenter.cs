/*
 * Presents one event as a banner and reports taps on it by event id. Initialize must come first:
 * it stores the event that the tap, the period check and the sort order all read, then fills the
 * view from it. Derived banners can bring their own view and set the event themselves.
 */
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Events.Selection;

/// <summary>One event's banner.</summary>
public class EventListContentPresenter : ListContentPresenter
{
    public const string TemplatePath = "Prefabs/UI/Event/EventListItem";

    private readonly EventListContentView _view;
    /// <summary>
    /// Hidden until Initialize decides, so a banner that never calls it shows no event time.
    /// </summary>
    private readonly EventPeriodPresenter _eventPeriodPresenter = new EventPeriodPresenter().Hidden();

    public EventListContentPresenter()
        : this(new EventListContentView())
    {
    }

    protected EventListContentPresenter(EventListContentView view)
    {
        _view = Add(view);
        view.PeriodSlot.Add(_eventPeriodPresenter);
    }

    /// <summary>Emits the event's id at every tap.</summary>
    public Observable<int> OnSelectButtonObservable =>
        _view.SelectButton.Clicked.Select(_ => EventData?.event_id ?? GameConstants.EventId_None);

    /// <summary>
    /// Null until a banner is initialized; the members that read it fall back to no event, closed
    /// and 0.
    /// </summary>
    protected LumoEventData? EventData { get; set; }

    public void Initialize(LumoEventData eventData, bool isEventPeriodVisible)
    {
        EventData = eventData;
        var kind = EventKind.Of(eventData);
        _view.SetKind(kind.Icon, kind.NameTerm);
        _view.NameText.Value = EventHelper.GetLocalizedEventName(eventData.event_id);
        _view.BackgroundImage.Sprite = EventHelper.LoadBannerImage(eventData.event_id);
        _eventPeriodPresenter.Initialize(eventData, isEventPeriodVisible);
    }

    /// <summary>
    /// Checked against the clock at each call, so the answer can change while the banner is on
    /// screen.
    /// </summary>
    public bool IsEventPeriod() => EventData is not null && EventHelper.IsEventPeriod(EventData);

    public int GetSortOrder() => EventData?.sort_order ?? 0;
}
