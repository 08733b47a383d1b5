using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Skills;

/// <summary>
/// The skill button: a dull emblem that lights up and pulses when the skill is ready. When two players share it, the face
/// of the one whose skill it plays sits on its rim.
/// </summary>
public sealed class SkillUIView : View
{
    public const float Diameter = 128;

    private const double PulseSeconds = 1.2;
    private const double TurnSeconds = 14;

    private readonly Sprite? _zarcard1Image = Kit.IconSprite("skill_off");
    private readonly Sprite? _zarcard2Image = Kit.IconSprite("skill");
    private readonly Image _emblem = Kit.Picture(Diameter, Diameter);
    private readonly Image _rays = Kit.Light("Textures/Battle/flash", Theme.Gold, Diameter * 1.9f);
    private readonly Text _costText = Kit.Text("", Theme.Small.In(Theme.SeaGlass) with { IsBold = true, Size = 22 }, 76);
    private readonly Panel _costTag = Kit.Panel(Theme.Card with { Top = Theme.Indigo, Bottom = Theme.Night }, 88, 32);
    private readonly Image _ownerFace = Kit.Avatar(88);
    private readonly Image _ownerStone = Kit.Picture(36, 36);
    private readonly Widget _owner;

    public SkillUIView()
    {
        // The face sits over the button's upper left rim, clear of the lantern that shows whether the skill is ready, and
        // rises into the room between the board and the panel beside it.
        _owner = new Widget().With(Kit.Medallion(_ownerFace, 4), _ownerStone.At(40, -34)).At(-34, 96).Hidden();
        Add(_rays, SkillButton.With(_emblem), _costTag.With(_costText).At(0, -70).Hidden(), _owner, Tip.At(-262, 132));
        SetEnableSkillButton(false);
    }

    public Button SkillButton { get; } = new Button().Sized(Diameter, Diameter).Named("Skill");

    /// <summary>
    /// Says for a moment why the skill cannot be played yet: under the board, between the portrait that rises from the
    /// panel and the face on the button, so that it hides none of them.
    /// </summary>
    public ReasonTip Tip { get; } = new(width: 352);

    /// <summary>Whether the skill can be played now; one that cannot may still answer a tap, to say why.</summary>
    public bool IsReady => SkillButton.Interactable && !SkillButton.IsUnavailable;

    public void SetEnableSkillButton(bool enable) => SetReady(enable, explainsWhyNot: false);

    public void SetReady(bool isReady, bool explainsWhyNot)
    {
        (SkillButton.Interactable, SkillButton.IsUnavailable) = (isReady || explainsWhyNot, !isReady);
        _emblem.Sprite = isReady ? _zarcard2Image : _zarcard1Image;
        _emblem.Scale = 1;
        _rays.SetActive(isReady);
    }

    /// <summary>The face on the rim, when the button shows whose skill it plays.</summary>
    public Sprite? OwnerFace => _owner.IsActive ? _ownerFace.Sprite : null;

    /// <summary>Shows whose skill the button plays; null hides it, for a button that is always the same player's.</summary>
    public void SetOwner(Sprite? face, PlayerTurn side)
    {
        _owner.SetActive(face is not null);
        (_ownerFace.Sprite, _ownerStone.Sprite) = (face, Kit.IconSprite(side == PlayerTurn.Dark ? "stone_dark" : "stone_light"));
    }

    /// <summary>The tag under the button, which tells why a full gauge may not be enough. Null hides it.</summary>
    public void SetCost(int? cost, bool isAffordable)
    {
        _costTag.SetActive(cost is not null);
        (_costText.Value, _costText.Style) = ($"{cost} SP", _costText.Style.In(isAffordable ? Theme.SeaGlass : Theme.Ember));
    }

    protected override void Update()
    {
        if (IsReady)
        {
            var pulse = (Clock.Wave(PulseSeconds) + 1) / 2;
            _emblem.Scale = SkillButton.IsPressed ? 0.94f : SkillButton.IsHovered ? 1.1f : 1 + (0.08f * pulse);
            _rays.Alpha = 0.55f + (0.45f * pulse);
            _rays.Rotation = (float)(Clock.Ambient % TurnSeconds / TurnSeconds * -360);
        }
    }
}
