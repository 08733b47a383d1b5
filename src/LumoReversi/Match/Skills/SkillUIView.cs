using LumoReversi.UI;

namespace LumoReversi.Match.Skills;

/// <summary>The skill button: a dull emblem that lights up and pulses when the skill is ready.</summary>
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

    public SkillUIView()
    {
        Add(_rays, SkillButton.With(_emblem), _costTag.With(_costText).At(0, -70).Hidden());
        SetEnableSkillButton(false);
    }

    public Button SkillButton { get; } = new Button().Sized(Diameter, Diameter).Named("Skill");

    public void SetEnableSkillButton(bool enable)
    {
        SkillButton.Interactable = enable;
        _emblem.Sprite = enable ? _zarcard2Image : _zarcard1Image;
        _emblem.Scale = 1;
        _rays.SetActive(enable);
    }

    /// <summary>The tag under the button, which tells why a full gauge may not be enough. Null hides it.</summary>
    public void SetCost(int? cost, bool isAffordable)
    {
        _costTag.SetActive(cost is not null);
        (_costText.Value, _costText.Style) = ($"{cost} SP", _costText.Style.In(isAffordable ? Theme.SeaGlass : Theme.Ember));
    }

    protected override void Update()
    {
        if (SkillButton.Interactable)
        {
            var pulse = (Clock.Wave(PulseSeconds) + 1) / 2;
            _emblem.Scale = SkillButton.IsPressed ? 0.94f : SkillButton.IsHovered ? 1.1f : 1 + (0.08f * pulse);
            _rays.Alpha = 0.55f + (0.45f * pulse);
            _rays.Rotation = (float)(Clock.Ambient % TurnSeconds / TurnSeconds * -360);
        }
    }
}
