/*
 * Draws the plate that the remaining-time labels write on, with the icon left to the derived view.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Events;

/// <summary>A clock and a time on a small plate.</summary>
public class EventPeriodView : View
{
    public const float Width = 272;

    public EventPeriodView()
        : this(Kit.Icon("clock", 32))
    {
    }

    /// <summary>
    /// With the default icon of 32, the icon spans -124 to -92 and the text -84 to 124, inside the
    /// plate's -136 to 136.
    /// </summary>
    protected EventPeriodView(Image icon) => Add(Kit.Panel(Theme.Well, Width, 44).With(icon.At(-108, 0), PeriodText.At(20, 0)));

    public Text PeriodText { get; } = Kit.Text("", Theme.Small.Left().In(Theme.Paper), 208);
}
