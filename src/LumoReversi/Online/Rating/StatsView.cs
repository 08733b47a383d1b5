/*
 * Lays out the record panel and leaves its figures blank for a presenter to fill. The value texts
 * are created once, placed in the rows by Entry, and handed out again by GetValueText, so setting
 * one changes the row on show.
 */
using LumoReversi.UI;

namespace LumoReversi.Online.Rating;

/// <summary>A trophy above the rating, the win rate and the number of matches.</summary>
public sealed class StatsView : View
{
    /// <summary>
    /// Indexed by ValueTextIndex, so it needs one text per member; Rating, for instance, is 2, the
    /// third. Field initialisers run before the constructor body, which already reads them.
    /// </summary>
    private readonly Text[] _valueTextList = [Value(), Value(), Value()];

    public StatsView() => Add(Kit.Dialog(
        Kit.BetweenRivals("trophy"),
        Kit.Caption(Kit.Heading("key_OnlineStatsCaption")),
        Kit.Column(
            Entry("star", "key_StatsRating", ValueTextIndex.Rating),
            Entry("stats", "key_StatsWinRate", ValueTextIndex.WinRate),
            Entry("versus", "key_StatsBattleNum", ValueTextIndex.BattleNum)),
        CloseButton));

    /// <summary>The figures on the panel.</summary>
    public enum ValueTextIndex
    {
        BattleNum,
        WinRate,
        Rating,
    }

    public Button CloseButton { get; } = Kit.PrimaryButton("key_Close");

    public Text GetValueText(ValueTextIndex index) => _valueTextList[(int)index];

    private static Text Value() => Kit.Text("", Theme.MediumBold.Right().In(Theme.Gold), 192);

    private Panel Entry(string icon, string term, ValueTextIndex index) =>
        Kit.Entry(Kit.Row(Kit.Icon(icon, 48), Kit.Text(term, Theme.Medium.Left(), 240)).Sized(304, 48), GetValueText(index));
}
