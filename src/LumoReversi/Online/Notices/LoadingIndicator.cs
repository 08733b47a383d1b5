/*
 * Shows a waiting text beside two stone images, of which one is visible at a time. Show sets the
 * text, UpdateElapsedTime can replace it with a running count of seconds, and a one-second
 * interval started in Start swaps the stones.
 */
using LumoReversi.UI;
using LumoReversi.UI.Languages;

namespace LumoReversi.Online.Notices;

/// <summary>A stone that turns over every second beside a line of text: the game is waiting for the network.</summary>
public sealed class LoadingIndicator : PresenterBase
{
    private static readonly TimeSpan SwitchInterval = TimeSpan.FromSeconds(1);

    private readonly Image[] _images = [Kit.Icon("stone_dark", 56), Kit.Icon("stone_light", 56)];
    private readonly Text _displayText = Kit.Text("", Theme.Small.In(Theme.Paper), 440);
    private int _activeImageIndex;
    /// <summary>
    /// The whole second now on display; null after Show, so the next elapsed time replaces the text
    /// even at second 0.
    /// </summary>
    private long? _shownSeconds;

    public LoadingIndicator() => Add(Kit.Row(new Widget().With(_images), _displayText).On(Theme.Well));

    public void Show(string text)
    {
        (_displayText.Value, _shownSeconds) = (text, null);
        SetActive(true);
    }

    public void UpdateElapsedTime(long milliseconds)
    {
        // Rewrites the text only when the whole second changes: 2000 to 2999 ms all give 2, and
        // 3000 gives 3.
        if (_shownSeconds != milliseconds / 1000)
        {
            (_displayText.Value, _shownSeconds) = (GetText(milliseconds), milliseconds / 1000);
        }
    }

    public string GetText(long milliseconds) =>
        Localize.IsJapanese() ? $"通信中... {milliseconds / 1000}秒経過" : $"Communicating... {milliseconds / 1000} seconds elapsed";

    public void SwitchActiveImage()
    {
        // Flips between 0 and 1. The first call, from Awake, turns 0 into 1, so the light stone
        // shows first and the dark one is hidden.
        _activeImageIndex = 1 - _activeImageIndex;
        _images[0].SetActive(_activeImageIndex == 0);
        _images[1].SetActive(_activeImageIndex == 1);
    }

    protected override void Awake() => SwitchActiveImage();

    protected override void Start() => Observable.Interval(SwitchInterval).Subscribe(_ => SwitchActiveImage()).AddTo(this);
}
