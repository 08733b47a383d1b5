/*
 * Lays out one event banner: a picture inside a frame, with kind, name and remaining time stacked
 * from top to bottom on the left. The constructor hangs all of it on the select button, so the
 * whole card is the tap target. The owner fills it through SetKind and the exposed widgets;
 * PeriodSlot starts empty and only reserves the place for the time.
 */
using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Events.Selection;

/// <summary>A framed picture with the event's kind, name and remaining time on its quiet left half.</summary>
public class EventListContentView : ListContentView
{
    private const float Height = 204;
    private const float Frame = 4;
    private const float Left = -304;
    private const float NameWidth = 304;

    private readonly Image _kindIcon = Kit.Picture(36, 36);
    private readonly Text _kindText = Kit.Text("", Theme.Small.Outlined().Left().In(Theme.Gold), 280);

    public EventListContentView()
    {
        (BackgroundImage.Covers, BackgroundImage.CornerRadius) = (true, Theme.Card.Radius - Frame);
        // The button takes its label from the same text widget that shows the name.
        SelectButton.Label = NameText;
        Add(SelectButton.With(
            BackgroundImage,
            _kindIcon.At(Left + 18, 72),
            _kindText.At(Left + 184, 72),
            NameText.At(Left + (NameWidth / 2), 6),
            PeriodSlot.At(Left + (EventPeriodView.Width / 2), -66)));
    }

    public Button SelectButton { get; } = Kit.CardButton(Theme.PageWidth, Height);

    /// <summary>
    /// Four units smaller on each side than the card, 196 high inside 204, which leaves the
    /// button's edge visible as the frame.
    /// </summary>
    public Image BackgroundImage { get; } = Kit.Picture(Theme.PageWidth - (2 * Frame), Height - (2 * Frame));

    public Text NameText { get; } = Kit.Text("", Theme.Medium.Outlined().Left() with { Size = 34 }, NameWidth, lines: 2);

    public Widget PeriodSlot { get; } = new();

    public void SetKind(string icon, string term) =>
        (_kindIcon.Sprite, _kindText.Value) = (Kit.IconSprite(icon), Translations.Get(term));
}
