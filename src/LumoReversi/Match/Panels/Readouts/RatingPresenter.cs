using LumoReversi.Play.Modes;
using LumoReversi.UI;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>A player's rating, shown only online.</summary>
public sealed class RatingPresenter : PresenterBase
{
    private MemoryGameSettings _memoryGameSettings = null!;

    public RatingPresenter() => Add(View);

    public RatingView View { get; } = new();

    [Inject]
    public void Construct(MemoryGameSettings memoryGameSettings) => _memoryGameSettings = memoryGameSettings;

    public void Initialize(float rating)
    {
        SetActive(_memoryGameSettings.GameMode switch
        {
            MemoryGameMode.Online => true,
            MemoryGameMode.Offline1p or MemoryGameMode.Offline2p or MemoryGameMode.Story => false,
            var mode => throw new ArgumentOutOfRangeException(nameof(_memoryGameSettings.GameMode), mode, null),
        });
        SetRating(rating);
    }

    public void SetRating(float rating) => View.SetRating(rating);
}

/// <summary>The rating with one decimal, at the right of its line.</summary>
public sealed class RatingView : View
{
    private const float TextWidth = 124;

    private readonly Text _ratingText = Kit.Text("", Readout.Style.Right().In(Theme.Gold), TextWidth);

    public RatingView() => Add(_ratingText.At((Readout.Width - TextWidth) / 2, 0));

    public void SetRating(float rating) => _ratingText.Value = $"R.{rating:F1}";
}
