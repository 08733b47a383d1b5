/*
 * Holds what the list cells have in common: the card view, the character id and the filling of the
 * card. A derived cell calls Display from its own Initialize and wires the detail button itself.
 * Display can run again on the same cell, so it sets each part anew.
 */
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>Fills a character's card, for the cells of both kinds of list.</summary>
public abstract class CharacterCell : ListContentPresenter
{
    private readonly CharacterListContentStageProgressPresenter _stageProgressPresenter = new();

    protected CharacterCell() => View = Add(new CharacterListContentView(_stageProgressPresenter));

    public int CharacterId { get; private set; }

    public bool IsMarked => View.SelectedMark.IsActive;

    protected CharacterListContentView View { get; }

    protected void Display(int characterId, CharacterListContext context)
    {
        CharacterId = characterId;
        // An id without master data blanks the name and the face rather than leaving those of the
        // character shown before.
        var isKnown = context.characterMaster.FindCharacterData(characterId) is not null;
        View.NameText.Value = isKnown ? CharacterHelper.GetCharacterName(characterId) : "";
        View.IconImage.Sprite = isKnown ? context.characterSpriteCache.Load(characterId) : null;
        View.Emblem.Show(characterId);
        View.SelectedMark.SetActive(context.IsShowSelectedMark(characterId));
        _stageProgressPresenter.SetVisible(context.showStageProgress);
        if (context.showStageProgress)
        {
            _stageProgressPresenter.SetStageProgressText(context.stageProgress, characterId);
        }
    }
}
