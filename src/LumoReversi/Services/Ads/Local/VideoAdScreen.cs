/*
 * Plays a commercial as an AdScreen with a clock: Update feeds each frame's time to Play, which
 * moves the bar and, when the whole second changes, the countdown and the owner's line. At zero it
 * reports the reward, and closing stays with the base class.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Local;

/// <summary>A short commercial with a countdown; closing it before its end forfeits the reward.</summary>
public sealed class VideoAdScreen : AdScreen
{
    public const int Seconds = 6;

    private readonly Advert _advert;
    private readonly IAdListener _listener;
    private readonly Text _countdownText = Kit.Text("", Theme.MediumBold with { Size = 28 }, 360);
    private readonly Panel _progressBar = Kit.GaugeBar(Theme.Gold, Theme.PageWidth - 8);
    private float _played;
    private int _secondsLeft;

    public VideoAdScreen(Advert advert, IAdListener listener)
        : base(advert, listener)
    {
        (_advert, _listener) = (advert, listener);
        Add(Kit.Row(_countdownText).On(Theme.Well).At(0, Theme.HeaderY), Kit.GaugeTrack(_progressBar).At(0, -584));
        Play(0);
    }

    protected override void Update() => Play(Clock.DeltaTime);

    private void Play(float seconds)
    {
        _played = MathF.Min(_played + seconds, Seconds);
        _progressBar.FillAmount = _played / Seconds;
        var secondsLeft = (int)MathF.Ceiling(Seconds - _played);
        // Texts change once a second, and since _played stops at Seconds, zero is reached once and
        // so rewarded once. The field starts at 0, so the constructor's Play(0) still gets through
        // with 6.
        if (secondsLeft == _secondsLeft)
        {
            return;
        }

        _secondsLeft = secondsLeft;
        if (secondsLeft > 0)
        {
            _countdownText.Value = Translations.Format("key_AdRewardIn", secondsLeft);
            Speech.Value = Translations.Get(_advert.LineTerm((Seconds - secondsLeft) * Advert.LineCount / Seconds));
        }
        else
        {
            _countdownText.Value = Translations.Get("key_AdRewardEarned");
            _countdownText.SetColor(Theme.Gold);
            _listener.Rewarded();
        }
    }
}
