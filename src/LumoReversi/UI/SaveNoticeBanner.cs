/*
 * Merges the write failures of the save and the preferences into one stream in Awake, and turns
 * each change of it into a strip that is shown, reworded or hidden. OnWriteFailure chooses between
 * the warning and the short notice of recovery, and Present fills the widgets that both share.
 * _isFailing keeps the previous state between calls, so that a recovery is announced only after a
 * failure.
 */
namespace LumoReversi.UI;

/// <summary>
/// A strip over the ad banner, on every screen, while the save or the preferences cannot be written: it says why, and
/// says so again for a moment once a later write has reached the disk.
/// </summary>
public sealed class SaveNoticeBanner : Widget
{
    public const float ResumedSeconds = 4;

    private const float Height = 80;

    private readonly Widget _strip = new();
    private readonly Panel _plate = Kit.Panel(Theme.Well, 704, 68);
    private readonly Image _icon = Kit.Icon("warning", 48);
    private readonly Text _titleText = Kit.Text("", Theme.Small.Left().In(Theme.Paper) with { IsBold = true, Size = 22 }, 580);
    private readonly Text _detailText = Kit.Text("", Theme.Small.Left().In(Theme.Mist) with { Size = 20 }, 580);
    /// <summary>
    /// The pending hide of the recovery notice; null until the first recovery.
    /// </summary>
    private IDisposable? _leaving;
    private bool _isFailing;

    public SaveNoticeBanner()
    {
        Layer = Layers.SaveNotice;
        Position = new Vector2(0, Theme.BodyBottom - (Height / 2));
        Add(_strip.With(
            Kit.Panel(Surface.Flat(Theme.Night), Canvas.Width, Height),
            _plate,
            _icon.At(-310, 0),
            _titleText.At(16, 14),
            _detailText.At(16, -15)));
        _strip.SetActive(false);
    }

    public bool IsShown => _strip.IsActive;

    private static string DetailTerm(WriteFailure failure) => failure switch
    {
        WriteFailure.NoSpace => "key_SaveFailedNoSpace",
        WriteFailure.NoPermission => "key_SaveFailedNoPermission",
        _ => "key_SaveFailedOther",
    };

    // The save speaks first; the preferences only while the save is written.
    protected override void Awake() => Application.Current.Save.WriteFailure
        .CombineLatest(Application.Current.Preferences.WriteFailure, (save, preferences) => save != WriteFailure.None ? save : preferences)
        .DistinctUntilChanged()
        .Subscribe(OnWriteFailure)
        .AddTo(this);

    private void OnWriteFailure(WriteFailure failure)
    {
        // A failure that comes within the 4 seconds of a recovery notice must cancel its hide, or
        // the old timer would take the new warning off the screen.
        _leaving?.Dispose();
        if (failure != WriteFailure.None)
        {
            Present("warning", Theme.Ember, "key_SaveFailed", DetailTerm(failure));
        }
        else if (_isFailing)
        {
            // A None that arrives first, with nothing failed before, does not get here and leaves
            // the strip hidden.
            Present("check", Theme.SeaGlass, "key_SaveResumed", "key_SaveResumedDetail");
            _leaving = Observable.Timer(TimeSpan.FromSeconds(ResumedSeconds)).Subscribe(_ => _strip.SetActive(false));
            _leaving.AddTo(this);
        }

        // Set last, because the branches above need the previous value: None, NoSpace, None gives
        // nothing, a warning, then the recovery notice.
        _isFailing = failure != WriteFailure.None;
    }

    private void Present(string icon, Color color, string titleTerm, string detailTerm)
    {
        _plate.Surface = new Surface(color.Mix(Theme.Night, 0.7f), color.Mix(Theme.Night, 0.85f), 16) { Edge = color, EdgeWidth = 2 };
        _icon.Sprite = Kit.IconSprite(icon);
        _titleText.Value = Translations.Get(titleTerm);
        _detailText.Value = Translations.Get(detailTerm);
        _strip.SetActive(true);
    }
}
