using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Local;

/// <summary>The slim banner below every screen; another business takes it over every half minute.</summary>
public sealed class BannerStrip : Widget
{
    private const float Height = 80;
    private const double SecondsPerAdvert = 30;

    private readonly Panel _plate = Kit.Panel(Theme.Well, 704, 68);
    private readonly Image _avatar = Kit.Avatar(54);
    private readonly Text _nameText = Kit.Text("", Theme.Small.Left() with { IsBold = true, Size = 22 }, 520);
    private readonly Text _sloganText = Kit.Text("", Theme.Small.Left().In(Theme.Mist.WithAlpha(0.75f)) with { Size = 20 }, 520);
    private int _turn;

    public BannerStrip()
    {
        Position = new Vector2(0, Theme.BodyBottom - (Height / 2));
        Add(
            Kit.Panel(Surface.Flat(Theme.Night), Canvas.Width, Height),
            _plate,
            _avatar.At(-310, 0),
            _nameText.At(-4, 14),
            _sloganText.At(-4, -15),
            new AdBannerView().At(310, 0),
            new AdTestModeView().At(190, 14));
        Present(Advert.InTurn(_turn));
    }

    protected override void Update()
    {
        var turn = (int)(Clock.Elapsed / SecondsPerAdvert);
        if (turn != _turn)
        {
            _turn = turn;
            Present(Advert.InTurn(turn));
        }
    }

    private void Present(Advert advert)
    {
        _plate.Surface = new Surface(advert.Color.Mix(Theme.Night, 0.86f), advert.Color.Mix(Theme.Night, 0.92f), 16);
        _avatar.Sprite = advert.Portrait;
        _nameText.Value = Translations.Get(advert.NameTerm);
        _sloganText.Value = Translations.Get(advert.SloganTerm);
    }
}
