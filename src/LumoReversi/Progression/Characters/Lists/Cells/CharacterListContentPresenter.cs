/*
 * Binds a card to one character and publishes that character's id when the card is tapped. The
 * handler reads CharacterId at the time of the tap, so Initialize may come after Awake.
 */
using LumoReversi.Audio;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>A cell of the plain character list.</summary>
public sealed class CharacterListContentPresenter : CharacterCell
{
    public const string TemplatePath = "Prefabs/UI/CharacterList/CharacterListContent";

    private readonly Subject<int> _onDetailButtonSubject = new();

    public Observable<int> OnDetailButtonObservable => _onDetailButtonSubject;

    public void Initialize(int characterId, CharacterListContext context) => Display(characterId, context);

    protected override void Awake() =>
        View.DetailButton.OnClick(SoundConstants.SE_TapButton, () => _onDetailButtonSubject.OnNext(CharacterId));
}
