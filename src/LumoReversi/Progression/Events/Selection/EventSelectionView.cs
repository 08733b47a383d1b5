/*
 * Arranges the event page: backdrop, heading, back button, the banner list it is given, and two
 * decorations that fill the space when banners are few. SetMode must be called after each rebuild
 * of the list, because the heading and both decorations depend on its mode and count.
 */
using LumoReversi.Progression.Events.Past;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Events.Selection;

/// <summary>A page of banners, with a few words for the days when no event is on.</summary>
public sealed class EventSelectionView : View
{
    private const int MostBannersAboveKeepsake = 2;

    private readonly Text _heading = Kit.Heading();
    private readonly Image _backdrop = Kit.Backdrop("story_harbour");
    private readonly Widget _eventNotExists = Kit.EmptyState("marlo", "key_EventNotExists");

    private readonly Widget _keepsake = Kit.Column(
        Kit.Showpiece(TicketPicture.Create(240)),
        Kit.Row(Kit.Paragraph("key_PastEventBlurb", lines: 2)).On(Theme.Panel));

    public EventSelectionView(Widget list) => Add(Kit.Page(
        _backdrop,
        _heading,
        BackButton,
        new Fireflies(),
        _keepsake.At(0, -280),
        list.At(0, (Theme.BodyTop + Theme.BodyBottom) / 2),
        _eventNotExists.At(0, -152)));

    public Button BackButton { get; } = Kit.BackButton();

    public void SetMode(bool isPastEventMode, int eventCount)
    {
        _heading.Value = Translations.Get(isPastEventMode ? "key_PastEvents" : "key_Event");
        _eventNotExists.SetActive(eventCount == 0);
        // Shown for one or two past banners. With none the empty notice appears instead, and from
        // three on it stays hidden.
        _keepsake.SetActive(isPastEventMode && eventCount is > 0 and <= MostBannersAboveKeepsake);
    }
}
