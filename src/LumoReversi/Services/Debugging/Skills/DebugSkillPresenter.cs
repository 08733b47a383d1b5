/*
 * Fills a grid with one button per skill and plays the skill that is picked. The services must be
 * injected before `Awake`, which reads the skill table to make the buttons. Each button emits its
 * id to `Pick`, which sets up the skill, starts it and closes the dialog.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Skills;
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Skills;

/// <summary>The skill picker: it gives both sides any skill of the table and plays it for the first player.</summary>
public sealed class DebugSkillPresenter : DialogPresenterBase
{
    private readonly DebugSkillView _view = new();
    private SkillMaster _skillMaster = null!;
    private SkillInitializer _skillInitializer = null!;
    [Inject] private SkillUIPresenter _skillUIPresenter = null!;

    public DebugSkillPresenter() => Add(_view);

    public List<DebugSkillContentPresenter> products { get; } = [];

    [Inject]
    public void Construct(SkillMaster skillMaster, SkillInitializer skillInitializer) =>
        (_skillMaster, _skillInitializer) = (skillMaster, skillInitializer);

    protected override void Awake()
    {
        _view.CloseButton.OnClick(Hide);
        // The last row of the table comes first; `Enumerable.Reverse` leaves the table's own list
        // in its order.
        foreach (var row in Enumerable.Reverse(_skillMaster.GetSkillList()))
        {
            var button = Assets.Instantiate<DebugSkillContentPresenter>(DebugSkillContentPresenter.TemplatePath, _view.Content);
            // If the template yields no button, that skill is left out and the rest still appear.
            if (button is not null)
            {
                button.SetSkillId(row.skill_id);
                button.OnPurchased.Subscribe(Pick).AddTo(this);
                products.Add(button);
            }
        }
    }

    private void Pick(int skillId)
    {
        Log.Info($"OnPurchased:{skillId}");
        // Both sides get the same id, and this must come before `Play`.
        _skillInitializer.InitializeSkillBySkillId(skillId, skillId);
        // The play is not awaited, so the dialog closes without waiting for it to end.
        _skillUIPresenter.Play(CharacterManager.SelfCharacterIndex).Forget();
        Hide();
    }
}
