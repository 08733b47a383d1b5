/*
 * Fills the room under a short character list with silhouette panels and a shop hint. The
 * constructor fixes their positions once. Each Arrange then estimates the number of cards from the
 * list's scaled content height and only switches the places and the hint on or off.
 */
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>Empty places under the cards of a short list, and a word on where to find more characters.</summary>
public sealed class VacantCards : Widget
{
    private const float Pitch = CharacterListContentView.Height + Theme.Gap;

    private static readonly Surface Vacant =
        Theme.Well with { Top = Theme.Night.WithAlpha(0.92f), Bottom = Theme.Night, EdgeWidth = 2 };

    private static readonly Surface Backlight = new(Theme.Mist.Mix(Theme.Indigo, 0.5f), Theme.Indigo, 16);

    private readonly ScrollView _list;
    private readonly Widget[] _places = [Place("marlo"), Place("brann")];
    private readonly Widget _shopHint = Kit.Hint("key_CharacterShopHint").At(0, -496);

    public VacantCards(ScrollView list)
    {
        _list = list;
        foreach (var (index, place) in _places.Index())
        {
            // The places lie 1.5 and 2.5 pitches down, in the middle of the second and third card
            // slots.
            Add(place.At(0, CharacterListView.Top - (Theme.Gap / 2) - ((index + 1.5f) * Pitch)));
        }

        Add(_shopHint);
    }

    protected override void Arrange()
    {
        base.Arrange();
        var cards = (int)(_list.Content.Size.Y * _list.Scale / Pitch);
        for (var i = 0; i < _places.Length; i++)
        {
            // One card shows both places, two cards only the lower one, three or more none. Zero
            // cards hide them all.
            _places[i].SetActive(cards > 0 && cards <= i + 1);
        }

        // The hint outlasts the places by one card: it still shows at three and goes at four.
        _shopHint.SetActive(cards > 0 && cards <= _places.Length + 1);
    }

    private static Panel Place(string stranger)
    {
        var silhouette = Kit.Portrait(stranger, 136).Tinted(Color.Black);
        return Kit.Panel(Vacant, Theme.PageWidth, CharacterListContentView.Height).With(
            Kit.Panel(Backlight, 140, 140).At(-244, 0),
            silhouette.At(-244, 0),
            Kit.Text("key_CharacterVacancy", Theme.Medium.Left().In(Theme.Mist.WithAlpha(0.75f)), 328).At(8, 0));
    }
}
