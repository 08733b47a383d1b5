using LumoReversi.Match.Panels.Readouts;
using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Panels;

/// <summary>The portrait on the left, the stone count on the right, and between them the name and the readouts in use.</summary>
public sealed class PlayerUIView : View
{
    private static readonly Surface Waiting =
        Theme.Panel with { Edge = Theme.Mist.WithAlpha(0.4f), EdgeWidth = 2, ShadowBlur = 12 };

    private static readonly Surface ToMove =
        Theme.Panel with { EdgeWidth = 3.5f, Shadow = Theme.Gold.WithAlpha(0.6f), ShadowBlur = 14, ShadowDrop = 0 };

    private readonly Panel _plate = Kit.Panel(Waiting, 560, 172);
    private readonly Text _nameText = Kit.Text("", Theme.MediumBold.Left() with { Size = 28 }, Readout.Width);
    private readonly Text _sideText = Kit.Text("", Theme.Small.Left(), Readout.Width);
    private readonly Widget _skillGauge;
    private readonly SkillPointView _skillPoint;
    private readonly RatingView _rating;

    public PlayerUIView(Widget hp, Widget gaugeBar, Widget gaugeText, SkillPointPresenter skillPoint, RatingPresenter rating)
    {
        (_skillPoint, _rating) = (skillPoint.View, rating.View);
        _skillGauge = Readout.Gauge("skill", gaugeBar, gaugeText);
        var footer = new Widget().Sized(Readout.Width, Readout.Height).With(_sideText, skillPoint, rating);
        Add(_plate.With(
            Kit.Glow(Theme.Ember.WithAlpha(0.45f), 220).At(-192, 0),
            CharacterImage.At(-190, 10),
            Stack.Column(2, _nameText, hp, _skillGauge, footer).At(24, 2),
            StoneCount.At(214, 6)));
    }

    public Image CharacterImage { get; } = Kit.Portrait(184);

    public StoneCountView StoneCount { get; } = new();

    public void SetCharacter(Sprite? portrait, string name)
    {
        (CharacterImage.Sprite, _nameText.Value) = (portrait, name);
        CharacterImage.SetActive(true);
    }

    public void SetSide(PlayerTurn side, bool isYou)
    {
        _sideText.Value = Translations.Get(side == PlayerTurn.Dark ? "key_PlaysBlack" : "key_PlaysWhite");
        StoneCount.SetSide(side, isYou);
    }

    public void SetSkillPoint(int skillPoint) => _skillPoint.SetSkillPoint(skillPoint);

    public void SetRating(float rating) => _rating.SetRating(rating);

    /// <summary>Without a skill, the line that holds the SP names the side's colour instead.</summary>
    public void ShowSkillGauge(bool visible)
    {
        _skillGauge.SetActive(visible);
        _sideText.SetActive(!visible);
    }

    public void SetToMove(bool isToMove) => _plate.Surface = isToMove ? ToMove : Waiting;
}
