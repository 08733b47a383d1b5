/*
 * Adapts the event banner to an entry that stands for all past events. Name, picture and kind are
 * fixed and set once by the view, so the base's Initialize is not used; this class's own
 * Initialize supplies the sort order and the ticket.
 */
using LumoReversi.Progression.Events.Selection;

namespace LumoReversi.Progression.Events.Past;

/// <summary>The last banner of the event list, which leads to the past events.</summary>
public sealed class PastEventListContentPresenter : EventListContentPresenter
{
    public const string PastTemplatePath = "Prefabs/UI/Event/PastEventListItem";

    private readonly PastEventPeriodPresenter _pastEventPeriodPresenter = new();

    public PastEventListContentPresenter()
        : this(new PastEventListContentView())
    {
    }

    /// <summary>
    /// The view passes through this constructor because the base keeps its own reference private,
    /// and the ticket label must still go into the view's slot.
    /// </summary>
    private PastEventListContentPresenter(PastEventListContentView view)
        : base(view) => view.PeriodSlot.Add(_pastEventPeriodPresenter);

    public void Initialize(PastEventItemUsage pastEventItemUsage)
    {
        // Only the sort order is filled in, which lets GetSortOrder place this banner among the
        // real events.
        EventData = new LumoEventData { sort_order = GameConstants.PastEventSortOrder };
        _pastEventPeriodPresenter.Initialize(pastEventItemUsage);
    }
}

/// <summary>A banner that shows an album of memories.</summary>
public sealed class PastEventListContentView : EventListContentView
{
    public PastEventListContentView()
    {
        SetKind("story", "key_EventKindPast");
        NameText.Value = Translations.Get("key_PastEvents");
        BackgroundImage.Sprite = Assets.LoadSprite("Textures/event/Banner/event_banner_past");
    }
}
