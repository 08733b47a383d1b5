using LumoReversi.UI;

namespace LumoReversi.Match.Skills;

/// <summary>The skill button: a dull emblem that lights up and pulses when the skill is ready.</summary>
public sealed class SkillUIView : View
{
    public const float Diameter = 128;

    private const double PulseSeconds = 1.2;
    private const double TurnSeconds = 14;

    private readonly Sprite? _zarcard1Image = Assets.LoadSprite("Textures/Icons/skill_off");
    private readonly Sprite? _zarcard2Image = Assets.LoadSprite("Textures/Icons/skill");
    private readonly Image _emblem = Kit.Picture(Diameter, Diameter);
    private readonly Image _rays = Kit.Light("Textures/Battle/flash", Theme.Gold, Diameter * 1.9f);

    public SkillUIView()
    {
        Add(_rays, SkillButton.With(_emblem));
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

    protected override void Update()
    {
        if (SkillButton.Interactable)
        {
            var pulse = (float)(Math.Sin(Clock.Elapsed * Math.Tau / PulseSeconds) + 1) / 2;
            _emblem.Scale = SkillButton.IsPressed ? 0.94f : SkillButton.IsHovered ? 1.1f : 1 + (0.08f * pulse);
            _rays.Alpha = 0.55f + (0.45f * pulse);
            _rays.Rotation = (float)(Clock.Elapsed % TurnSeconds / TurnSeconds * -360);
        }
    }
}
