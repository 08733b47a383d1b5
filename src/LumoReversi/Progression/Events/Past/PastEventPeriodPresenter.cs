namespace LumoReversi.Progression.Events.Past;

/// <summary>The time left on the ticket, or the invitation to use one.</summary>
public sealed class PastEventPeriodPresenter() : PeriodLabel(new PastEventPeriodView())
{
    private PastEventItemUsage? _pastEventItemUsage;

    public void Initialize(PastEventItemUsage pastEventItemUsage)
    {
        _pastEventItemUsage = pastEventItemUsage;
        Refresh();
    }

    protected override string? ReadText() =>
        _pastEventItemUsage is not null && _pastEventItemUsage.GetRemainingTime(out var remaining) && remaining >= TimeSpan.Zero
            ? EventHelper.GetPeriodText(remaining)
            : Translations.Get("key_PastEventEnterCaption");
}

/// <summary>A ticket and a time on a small plate.</summary>
public sealed class PastEventPeriodView() : EventPeriodView(TicketPicture.Create(36));
