/*
 * Builds the event page in one of two modes, open events or past ones, and sends a tapped banner
 * to the screen for its type. ShowAndHidePrevious shows the page and calls Initialize, which fills
 * the list, counts the visible banners and passes that count to the view. In the normal mode it
 * then adds the entrance to the past events and sorts the list. That entrance opens a separate
 * instance of this same class in past mode, or a confirmation when the ticket's effect is not
 * active.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.UI;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Progression.Events.Selection;

/// <summary>A list of event banners: the events that are open now, or the past ones that a ticket reopens.</summary>
public sealed class EventSelectionPresenter : DialogPresenterBase
{
    private readonly EventListPresenter _eventListPresenter = new(new EventListView());
    private readonly CommonDialogPresenter _commonDialogPresenter = new CommonDialogPresenter().Hidden();
    private readonly EventSelectionView _view;
    private EventMaster _eventMaster = null!;
    private GameModeInitializer _gameModeInitializer = null!;
    private PastEventItemUsage _pastEventItemUsage = null!;
    private EventSelectionPastEventUsaCase _pastEventUseCase = null!;
    [Inject] private EventNavigatorDialogPresenter _eventNavigatorDialogPresenter = null!;
    [Inject] private DungeonEventNavigatorPresenter _dungeonEventNavigatorPresenter = null!;
    [Inject] private RaidBossEventNavigatorPresenter _raidBossEventNavigatorPresenter = null!;
    [Inject] private ConfirmEnterPastEventDialogPresenter _confirmEnterPastEventDialogPresenter = null!;
    /// <summary>
    /// Comes through Link rather than by its type, because the target has the same class as this
    /// page and only EventScreens tells the two apart.
    /// </summary>
    private EventSelectionPresenter _pastEventSelectionPresenter = null!;

    public EventSelectionPresenter()
    {
        _view = new EventSelectionView(_eventListPresenter);
        Add(_view, _commonDialogPresenter);
    }

    /// <summary>
    /// A disabled row never qualifies. A past list skips the period and type checks, since its
    /// events lie outside their period; an open list needs both, so a row with an event_type that
    /// EventType does not define is left out.
    /// </summary>
    public static bool CanCreateEventListContent(LumoEventData eventItem, bool isPastEventMode) =>
        eventItem.enable != 0
        && (isPastEventMode || (EventHelper.IsEventPeriod(eventItem) && Enum.IsDefined((EventType)eventItem.event_type)));

    [Inject]
    public void Construct(
        EventMaster eventMaster,
        GameModeInitializer gameModeInitializer,
        PastEventItemUsage pastEventItemUsage,
        EventSelectionPastEventUsaCase pastEventUseCase)
    {
        (_eventMaster, _gameModeInitializer) = (eventMaster, gameModeInitializer);
        (_pastEventItemUsage, _pastEventUseCase) = (pastEventItemUsage, pastEventUseCase);
    }

    [Inject]
    public void Link(EventScreens screens) => _pastEventSelectionPresenter = screens.PastEvents;

    /// <summary>
    /// Callers that know nothing of modes get the list of open events.
    /// </summary>
    public override void ShowAndHidePrevious(DialogPresenterBase? previous) =>
        ShowAndHidePrevious(previous, isPastEventMode: false);

    public void ShowAndHidePrevious(DialogPresenterBase? previous, bool isPastEventMode)
    {
        base.ShowAndHidePrevious(previous);
        Initialize(isPastEventMode);
    }

    public void Initialize(bool isPastEventMode)
    {
        _gameModeInitializer.InitializeSinglePlay();
        var eventCount = CreateEventList(isPastEventMode);
        // The count is taken before the past-events banner is added, so a day without open events
        // still shows the empty notice, with that banner present as well.
        _view.SetMode(isPastEventMode, eventCount);
        if (!isPastEventMode)
        {
            CreatePastEventsBanner();
            // Sorting comes last so that the past-events banner, which was appended at the end,
            // takes part in it.
            _eventListPresenter.SortList();
        }
    }

    public void OnSelectButton(int eventId, bool isEventOpen, LumoEventData eventItem)
    {
        // Stored before the open check, so the setting changes even when the tap only leads to the
        // notice. The dungeon branch below passes no id of its own, unlike the other two.
        ReversiGameSettings.Instance.EventId = eventId;
        if (!isEventOpen)
        {
            _commonDialogPresenter.Show("key_event_not_open_title", "key_event_not_open_message");
            return;
        }

        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        switch ((EventType)eventItem.event_type)
        {
            case EventType.LimitedTime or EventType.Daily:
                _eventNavigatorDialogPresenter.Show(this, eventId);
                break;
            case EventType.Dungeon:
                _dungeonEventNavigatorPresenter.ShowAndHidePrevious(this);
                break;
            case EventType.RaidBoss:
                _raidBossEventNavigatorPresenter.Show(this, eventId);
                break;
        }
    }

    protected override void Awake()
    {
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);
        // Confirming the "not open" notice also leaves this page and returns to the previous one.
        _commonDialogPresenter.OnOkButtonObservable.Subscribe(_ => HideAndShowPrevious()).AddTo(this);
    }

    private int CreateEventList(bool isPastEventMode)
    {
        var events = _eventMaster.GetDataList();
        _eventListPresenter.Initialize(events, EventListContentPresenter.TemplatePath);
        _eventListPresenter.Show();

        var banners = _eventListPresenter.Items.Cast<EventListContentPresenter>();
        var count = 0;
        // Rows and banners are paired by position, so the list must keep one banner per row in the
        // same order. Rejected rows therefore hide their banner instead of removing it, and
        // sorting has to wait until this loop is done.
        foreach (var (row, banner) in events.Zip(banners))
        {
            if (!_pastEventUseCase.HasPublishablePastEvents(isPastEventMode, row.event_id)
                || !CanCreateEventListContent(row, isPastEventMode))
            {
                banner.Hide();
                continue;
            }

            count++;
            banner.Initialize(row, isEventPeriodVisible: !isPastEventMode);
            // The period is checked again at the moment of the tap, so an event that ended while
            // the list stood open gives the notice instead of starting. Past events count as open
            // at any time. The subscription is tied to the banner.
            banner.OnSelectButtonObservable
                .Subscribe(eventId => OnSelectButton(eventId, isPastEventMode || banner.IsEventPeriod(), row))
                .AddTo(banner);
        }

        return count;
    }

    private void CreatePastEventsBanner()
    {
        var banner = (PastEventListContentPresenter)_eventListPresenter
            .AddListContent(PastEventListContentPresenter.PastTemplatePath, "PastEvent");
        banner.Initialize(_pastEventItemUsage);
        banner.OnSelectButtonObservable.Subscribe(_ => EnterPastEvents()).AddTo(banner);
    }

    private void EnterPastEvents()
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        // Checked on each tap rather than when the list is built, because the ticket's effect can
        // change while the page is open.
        if (_pastEventItemUsage.IsEffectActive())
        {
            _pastEventSelectionPresenter.ShowAndHidePrevious(this, isPastEventMode: true);
        }
        else
        {
            _confirmEnterPastEventDialogPresenter.Show(this);
        }
    }
}
