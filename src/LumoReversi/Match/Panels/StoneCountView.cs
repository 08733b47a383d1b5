using LumoReversi.Match.Boards;
using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Panels;

/// <summary>A side's stone with the number of them on the board, and a tag when that side is the player's.</summary>
public sealed class StoneCountView : View
{
    private static readonly TextStyle OnDark = Theme.MediumBold with { Size = 44 };
    private static readonly TextStyle OnLight = OnDark.In(Theme.Night);

    private readonly StoneIcon _stone = new(116);
    private readonly Text _countText = Kit.Text("", OnDark, 80);
    private int? _count;

    public StoneCountView() => Add(_stone, _countText.At(0, 3), YouMarker.Floating(0, -58).Hidden());

    public Widget YouMarker { get; } = Kit.YouMarker();

    public void SetSide(PlayerTurn side, bool isYou)
    {
        _stone.Show(side);
        _countText.Style = side == PlayerTurn.Dark ? OnDark : OnLight;
        YouMarker.SetActive(isYou);
    }

    public void SetCount(int count)
    {
        if (_count != count)
        {
            (_count, _countText.Value) = (count, count.ToString());
        }
    }
}
