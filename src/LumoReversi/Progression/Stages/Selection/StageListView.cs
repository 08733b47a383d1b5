using LumoReversi.Audio;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>A page of stage cards; the opponent's portrait takes whatever room a short list leaves.</summary>
public abstract class StageListView : View
{
    private const float BodyHeight = Theme.BodyTop - Theme.BodyBottom;
    private const float RowPitch = StageCardView.Height + Theme.Gap;
    private const float SmallestPortrait = 320;
    private const float LargestPortrait = 640;

    private readonly ScrollView _list = Kit.ScrollList(BodyHeight);
    private readonly Panel _tray = new() { Surface = Theme.Well with { Radius = 32 } };
    private readonly Image _portrait = Kit.Portrait(LargestPortrait);
    private readonly Image _difficultyIcon = Kit.Picture(68, 68);
    private readonly Sway _host;

    protected StageListView()
    {
        _host = new Sway(_portrait) { Height = 4 };
        Add(
            Kit.Page(
                new StageBackdrop(),
                HeadingText,
                BackButton,
                new Fireflies(),
                Stack.Column(0, _host, _tray.With(_list)).At(0, Theme.BodyTop - (BodyHeight / 2))),
            Kit.Medallion(_difficultyIcon, 10).At(Theme.CornerX, Theme.HeaderY),
            Tip);
    }

    /// <summary>Says for a moment why the card that was tapped is locked.</summary>
    public ReasonTip Tip { get; } = new();

    public Text HeadingText { get; } = Kit.Heading();

    public Button BackButton { get; } = Kit.BackButton();

    public Widget Content => _list.Content;

    /// <summary>The opponent who fronts the page, when a short list leaves room for one.</summary>
    public Sprite? Host => _host.IsActive ? _portrait.Sprite : null;

    public void SetDifficulty(Difficulty difficulty) =>
        _difficultyIcon.Sprite = Kit.IconSprite(difficulty.ToString().ToLowerInvariant());

    /// <summary>Shares the page between that many rows and the portrait, and scrolls to the top.</summary>
    public void Fit(int rowCount, Sprite? portrait)
    {
        var listHeight = MathF.Min((rowCount * RowPitch) + Theme.Gap, BodyHeight);
        var portraitSize = MathF.Min(BodyHeight - listHeight, LargestPortrait);
        _list.Sized(_list.Size.X, listHeight).Offset = 0;
        _portrait.Sized(portraitSize, portraitSize).Sprite = portrait;
        _host.SetActive(portraitSize >= SmallestPortrait);
    }

    /// <summary>
    /// Puts the reason on the locked card itself, over its dimmed details, so that its name and padlock stay in sight and
    /// the cards around it are not covered. A card that lies partly outside the list is first scrolled into it.
    /// </summary>
    public void SayWhyLocked(Widget card, string reason)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SEName_Cancel);
        var moved = ScrollIntoSight(card.CanvasPosition.Y);
        Tip.Say(reason, FromCanvas(card.CanvasPosition + new Vector2(0, moved) + StageCardView.ReasonOffset));
    }

    /// <summary>Scrolls just far enough to show a row and the one after it.</summary>
    public void Reveal(int row) => _list.Offset = ((row + 2) * RowPitch) + Theme.Gap - _list.Size.Y;

    // Scrolls the least that shows the whole card whose middle lies at this height, and gives how far it rose.
    private float ScrollIntoSight(float cardY)
    {
        var (top, bottom) = (_list.CanvasPosition.Y + (_list.Size.Y / 2), _list.CanvasPosition.Y - (_list.Size.Y / 2));
        var (cardTop, cardBottom) = (cardY + (StageCardView.Height / 2), cardY - (StageCardView.Height / 2));
        var rise = cardBottom < bottom ? bottom + Theme.Gap - cardBottom : cardTop > top ? top - Theme.Gap - cardTop : 0;
        var offset = Math.Clamp(_list.Offset + rise, 0, MathF.Max(0, _list.Content.Size.Y - _list.Size.Y));
        (rise, _list.Offset) = (offset - _list.Offset, offset);
        return rise;
    }
}

/// <summary>The page that lists stages.</summary>
public sealed class StageSelectionWindowView : StageListView;
