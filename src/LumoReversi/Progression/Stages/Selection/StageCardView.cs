using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The card of a stage or a level: its name, the opponent, the board and the kind of battle.</summary>
public abstract class StageCardView : View
{
    public const float Height = 144;

    private const float TextLeft = -184;

    /// <summary>
    /// Where a note about the card sits, from its middle: over the opponent and the tags, right of the portrait and
    /// under the name.
    /// </summary>
    public static readonly Vector2 ReasonOffset = new(TextLeft + 224, -28);

    // The texts run to the card's inner edge; the mark of a cleared level sits on the portrait as a stamp.
    private const float TextWidth = (Theme.PageWidth / 2) - Theme.Gap - TextLeft;
    private const float TagSpacing = 8;

    private static readonly TextStyle TagStyle = Theme.Small.Left() with { Size = 22 };
    private static readonly Color Halo = Theme.Gold.WithAlpha(0.5f);
    private static readonly Color LockedTint = Theme.Indigo.Mix(Theme.Mist, 0.2f);

    // The card to play next stands out from the cleared and the locked ones.
    private static readonly ButtonLook NextLook = Theme.CardLook with
    {
        Normal = Theme.CardLook.Normal! with { Edge = Theme.Gold, EdgeWidth = 4, Shadow = Halo, ShadowDrop = 0 },
    };

    private readonly Image _faceImage = Kit.Avatar(108);
    private readonly Text _opponentText = Kit.Text("", Theme.Small.Left().In(Theme.Gold), TextWidth);
    private readonly Widget _tags = new();

    protected StageCardView()
    {
        PurchaseButton.Label = ButtonText;
        Add(PurchaseButton.With(
            Kit.Medallion(_faceImage).At(-256, 0),
            ButtonText.At(TextLeft + (ButtonText.Size.X / 2), 41),
            _opponentText.At(TextLeft + (_opponentText.Size.X / 2), 4),
            _tags.At(TextLeft, -39),
            LockIconImage.At(-256, 0),
            ClearImage.At(-212, -38)));
    }

    public Button PurchaseButton { get; } = Kit.CardButton(Theme.PageWidth, Height);

    public Text ButtonText { get; } = Kit.Text("", Theme.MediumBold.Left() with { Size = 34 }, TextWidth);

    public Image LockIconImage { get; } = Kit.LockImage(64);

    public Image ClearImage { get; } = Kit.Icon("clear", 56).Named("ClearImage");

    /// <summary>A locked card looks it, yet still answers a tap so that it can say which win opens it.</summary>
    public bool IsLocked => PurchaseButton.IsUnavailable;

    public void SetProgress(bool isUnlocked, bool isCleared)
    {
        PurchaseButton.SetLocked(!isUnlocked);
        (PurchaseButton.Interactable, PurchaseButton.IsUnavailable) = (true, !isUnlocked);
        PurchaseButton.Look = isUnlocked && !isCleared ? NextLook : Theme.CardLook;
        ClearImage.SetActive(isCleared);
        _faceImage.Tint = isUnlocked ? Color.White : LockedTint;
        _opponentText.Alpha = _tags.Alpha = isUnlocked ? 1 : 0.55f;
    }

    public void SetPreview(StagePreview preview)
    {
        _faceImage.Sprite = preview.Portrait;
        _opponentText.Value = Translations.Format("key_StageOpponent", preview.OpponentNames);

        var left = 0f;
        foreach (var tag in Tags(preview))
        {
            _tags.Add(tag.At(left + (tag.Size.X / 2), 0));
            left += tag.Size.X + TagSpacing;
        }
    }

    private static IEnumerable<Panel> Tags(StagePreview preview)
    {
        if (preview.BoardSizes is [var size])
        {
            yield return Tag("board", $"{size}×{size}", 108);
        }
        else if (preview.BoardSizes is [var smallest, .., var largest])
        {
            yield return Tag("board", $"{smallest}×{smallest}–{largest}×{largest}", 168);
        }

        // A stage whose first levels are plain battles says so, even when its last is a skill battle.
        yield return (preview.HasClassic, preview.HasSkills) switch
        {
            (true, true) => Tag("stone_dark", Translations.Get("key_StageKindMixed"), 148, secondIcon: "skill"),
            (_, true) => Tag("skill", Translations.Get("key_StageKindSkills"), 132),
            _ => Tag("stone_dark", Translations.Get("key_StageKindClassic"), 132),
        };
        if (preview.StageRule != StageRule.Normal)
        {
            yield return preview.StageRule == StageRule.Item
                ? Tag("inventory", Translations.Get("key_StageKindItems"), 148)
                : Tag("hp", Translations.Get("key_StageKindFight"), 148);
        }
    }

    // A second icon stands beside the first and takes room from the caption.
    private static Panel Tag(string icon, string caption, float width, string? secondIcon = null)
    {
        var iconsWidth = secondIcon is null ? 0 : 24;
        var tag = Kit.Panel(Theme.Well, width, 38).With(
            Kit.Icon(icon, 28).At(24 - (width / 2), 0),
            new Text(TagStyle) { Value = caption }.Sized(width - 52 - iconsWidth, 32).At(18 + (iconsWidth / 2), 0));
        if (secondIcon is not null)
        {
            tag.Add(Kit.Icon(secondIcon, 28).At(48 - (width / 2), 0));
        }

        return tag;
    }
}

/// <summary>The card of one stage.</summary>
public sealed class StageSelectContentView : StageCardView;

/// <summary>The card of one level.</summary>
public sealed class StageLevelSelectContentView : StageCardView;
