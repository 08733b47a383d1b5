/*
 * Fills the poster from the event whose id is in the shared game settings, so that id must be set
 * before the page is enabled. OnEnable looks up the event, picks which remaining time to show, and
 * passes name, kind and opponents to the view. Nothing is kept between appearances, so a page
 * reopened for another event is filled afresh.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events.Past;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>The page of a navigator: whenever it appears it becomes the poster of the current event.</summary>
public sealed class EventPoster : Widget
{
    private readonly EventPeriodPresenter _eventPeriod = new();
    private readonly PastEventPeriodPresenter _ticketPeriod = new();
    private readonly EventPosterView _view;
    private EventMaster _eventMaster = null!;
    private StageMaster _stageMaster = null!;
    private CharacterSpriteCache _portraits = null!;
    private PastEventItemUsage _pastEventItemUsage = null!;

    /// <summary>
    /// Both time labels sit at the same spot, which works because OnEnable leaves at most one of
    /// them active.
    /// </summary>
    public EventPoster(Button backButton, params ReadOnlySpan<SceneObject> controls) =>
        _view = Add(new EventPosterView(backButton, new Widget().With(_eventPeriod, _ticketPeriod), controls));

    [Inject]
    public void Construct(
        EventMaster eventMaster, StageMaster stageMaster, CharacterSpriteCache portraits, PastEventItemUsage ticket) =>
        (_eventMaster, _stageMaster, _portraits, _pastEventItemUsage) = (eventMaster, stageMaster, portraits, ticket);

    protected override void OnEnable()
    {
        // With an unknown id the poster is left as it was.
        if (_eventMaster.GetEvent(ReversiGameSettings.Instance.EventId) is not { } eventData)
        {
            return;
        }

        var isOpen = EventHelper.IsEventPeriod(eventData);
        _eventPeriod.Initialize(eventData, isOpen);
        _ticketPeriod.Initialize(_pastEventItemUsage);
        // An open event shows its own time. A closed one shows the ticket's time while the ticket
        // runs, and otherwise neither label is visible.
        _ticketPeriod.SetActive(!isOpen && _pastEventItemUsage.IsEffectActive());
        _view.SetEvent(EventHelper.GetLocalizedEventName(eventData.event_id), EventKind.Of(eventData), Cast(eventData));
    }

    // A boss has an id for each of its levels but one picture, and so stands alone.
    private List<Sprite> Cast(LumoEventData eventData)
    {
        var opponents = _stageMaster.FindStageDataFromEventId(eventData.event_id)
            .Select(stage => _portraits.Load(stage.character_id))
            .OfType<Sprite>();
        // The host is put first before duplicates go, and the order matters. Portraits A, B, A of
        // a climbing event reverse to A, B, A and shrink to A, B, led by the last opponent;
        // removing duplicates first would give B, A.
        return [.. EventKind.Of(eventData).HostFirst(opponents).Distinct()];
    }
}
