using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Local;

/// <summary>
/// The slim banner below every screen; another business takes it over every half minute. Each business has its own plate,
/// made once and kept, so that a turn only shows another one and its pictures and texts are never made again.
/// </summary>
public sealed class BannerStrip : Widget
{
    private const float Height = 80;
    private const double SecondsPerAdvert = 30;

    private readonly Widget[] _plates = [.. Advert.InOrder.Select(Plate)];
    private int _turn;

    public BannerStrip()
    {
        Position = new Vector2(0, Theme.BodyBottom - (Height / 2));
        Add(Kit.Panel(Surface.Flat(Theme.Night), Canvas.Width, Height));
        Add(_plates);
        Add(new AdBannerView().At(310, 0), new AdTestModeView().At(190, 14));
        Show(_turn);
    }

    protected override void Update()
    {
        var turn = (int)(Clock.Elapsed / SecondsPerAdvert);
        if (turn != _turn)
        {
            _turn = turn;
            Show(turn);
        }
    }

    private static Widget Plate(Advert advert)
    {
        var surface = new Surface(advert.Color.Mix(Theme.Night, 0.86f), advert.Color.Mix(Theme.Night, 0.92f), 16);
        var avatar = Kit.Avatar(54);
        avatar.Sprite = advert.Portrait;
        return new Widget().With(
            Kit.Panel(surface, 704, 68),
            avatar.At(-310, 0),
            Kit.Text(advert.NameTerm, Theme.Small.Left() with { IsBold = true, Size = 22 }, 520).At(-4, 14),
            Kit.Text(advert.SloganTerm, Theme.Small.Left().In(Theme.Mist.WithAlpha(0.75f)) with { Size = 20 }, 520)
                .At(-4, -15));
    }

    private void Show(int turn)
    {
        for (var i = 0; i < _plates.Length; i++)
        {
            _plates[i].SetActive(i == turn % _plates.Length);
        }
    }
}
