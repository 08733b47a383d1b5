/*
 * Shows whichever row the recycling list binds to it and reports taps with that row's index and
 * character. Each Initialize replaces the row, the context and the card's content, while the
 * button is wired once in Awake.
 */
using LumoReversi.Audio;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>A cell of the recycling character list, bound to one row after another.</summary>
public sealed class EnCharacterListContentPresenter : CharacterCell
{
    private readonly Subject<(int DataIndex, int CharacterId)> _onDetailButtonSubject = new();
    private readonly Subject<Unit> _onUpdateSubject = new();
    private CharacterListContext _characterListContext = null!;
    private int _index;

    public Observable<(int DataIndex, int CharacterId)> OnDetailButtonObservable => _onDetailButtonSubject;

    public Observable<Unit> OnUpdateObservable => _onUpdateSubject;

    public void Initialize(int index, CharacterListContentData data, CharacterListContext context)
    {
        (_index, _characterListContext) = (index, context);
        Display(data.characterId, context);
        if (context.showStageProgress)
        {
            // Raised on each binding that shows progress, after the card has been filled.
            _onUpdateSubject.OnNext(Unit.Default);
        }
    }

    /// <summary>Moves the mark to the saved current character.</summary>
    public void RefreshCellView()
    {
        var current = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        // The copy changes this cell's context alone; other cells need their own refresh.
        _characterListContext = _characterListContext with { currentCharacterId = current };
        View.SelectedMark.SetActive(_characterListContext.IsShowSelectedMark(CharacterId));
    }

    /// <summary>
    /// Index and id are read at the tap, so a rebound cell reports its new row without being wired
    /// again.
    /// </summary>
    protected override void Awake() =>
        View.DetailButton.OnClick(SoundConstants.SE_TapButton, () => _onDetailButtonSubject.OnNext((_index, CharacterId)));
}
