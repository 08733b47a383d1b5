namespace LumoReversi.Match.Skills;

/// <summary>The skill button: a dull emblem that lights up and pulses when the skill is ready.</summary>
public sealed class SkillUIView : Widget
{
    public const float Diameter = 128;

    private const double PulseSeconds = 1.2;
    private const double TurnSeconds = 14;

    private readonly Sprite? _zarcard1Image = Assets.LoadSprite("Textures/Icons/skill_off");
    private readonly Sprite? _zarcard2Image = Assets.LoadSprite("Textures/Icons/skill");
    private readonly Image _emblem = new Image().Sized(Diameter, Diameter);
    private readonly Image _rays = new() { Sprite = Assets.LoadSprite("Textures/Battle/flash"), Tint = Color.Hex(0xFFC857), IsAdditive = true };

    public SkillUIView()
    {
        Add(_rays.Sized(Diameter * 1.9f, Diameter * 1.9f).Floating(0, 0), SkillButton.With(_emblem));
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
