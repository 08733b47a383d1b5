using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Skills;

/// <summary>A button captioned with a skill's id.</summary>
public sealed class DebugSkillContentView : View
{
    public DebugSkillContentView() => Add(SkillButton);

    public Button SkillButton { get; } = DebugKit.Button("", 176);

    public Text SkillButtonText => SkillButton.Label!;
}
