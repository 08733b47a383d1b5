namespace LumoReversi.Match.Skills.CutIn;

/// <summary>Shows the cut-in over the whole match screen, and hides it again.</summary>
public sealed class SkillCutInPresenter : Widget
{
    public SkillCutInPresenter()
    {
        SkillCutIn = Add(new SkillCutIn());
        SetActive(false);
    }

    public SkillCutIn SkillCutIn { get; }

    public Task Play(int characterId)
    {
        SetActive(true);
        return PlayAnimation(characterId);
    }

    private async Task PlayAnimation(int characterId)
    {
        try
        {
            await SkillCutIn.Play(Lifetime, characterId);

            // The cut-in ends quietly with its scene; the skill that waits for it must not go on then.
            Scene!.Lifetime.ThrowIfCancellationRequested();
        }
        finally
        {
            SetActive(false);
        }
    }
}
