/*
 * Shows one character's story progress as text and as a gauge, both taken from the same cached
 * percentage.
 */
using LumoReversi.Progression.Stages.Completion;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>The story progress on a character's card.</summary>
public sealed class CharacterListContentStageProgressPresenter : Widget
{
    private readonly CharacterListContentStageProgressView _view = new();

    public CharacterListContentStageProgressPresenter() => Add(_view);

    public void SetVisible(bool isVisible) => SetActive(isVisible);

    public void SetStageProgressText(StageProgressCache cache, int characterId)
    {
        var percent = cache.GetStageProgress(characterId);
        _view.StageProgressText.Value = Translations.Format("key_stage_progress", percent);
        // The gauge takes a fraction, and the float divisor keeps the decimals: 45 becomes 0.45.
        _view.Bar.FillAmount = percent / 100f;
    }
}
