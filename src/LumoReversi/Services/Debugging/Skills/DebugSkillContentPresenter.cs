/*
 * Ties a button to a skill id, which `SetSkillId` stores and shows together.
 */
namespace LumoReversi.Services.Debugging.Skills;

/// <summary>One button of the skill picker; it emits its skill's id.</summary>
public sealed class DebugSkillContentPresenter : Widget
{
    public const string TemplatePath = "Prefabs/DebugLumoReversi/DebugSkillButton";

    private readonly DebugSkillContentView _view = new();
    private int _skillId;

    public DebugSkillContentPresenter() => Add(_view);

    /// <summary>
    /// The id is read at each click, so subscribers get the current one even if it is set after
    /// they subscribe.
    /// </summary>
    public Observable<int> OnPurchased => _view.SkillButton.Clicked.Select(_ => _skillId);

    public void SetSkillId(int skillId) => (_skillId, _view.SkillButtonText.Value) = (skillId, $"{skillId}");
}
