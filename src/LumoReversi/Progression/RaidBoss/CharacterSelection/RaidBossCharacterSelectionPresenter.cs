/*
 * Lets the player pick a raid fighter from the owned characters that the current event admits.
 * Show asks the helper for those characters and for the saved choice, then fills the list and the
 * portrait. A confirmation in the detail dialog reaches SelectCharacter, which saves the id under
 * the current event and redraws the fighter. Construct has to run before Show, because the helper
 * and the portrait cache are null until then.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Lists;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.RaidBoss.CharacterSelection;

/// <summary>Lists the owned characters that the current raid admits, and keeps the pick for that raid.</summary>
public sealed class RaidBossCharacterSelectionPresenter : DialogPresenterBase
{
    private readonly RaidBossCharacterSelectionView _view = new();
    private readonly RaidBossCharacterDetailDialogPresenter _characterDetailDialogPresenter = new();
    private readonly EnCharacterListPresenter _characterListPresenter;
    private RaidBossHelper _raidBossHelper = null!;
    private CharacterSpriteCache _portraits = null!;

    public RaidBossCharacterSelectionPresenter()
    {
        _characterListPresenter = new EnCharacterListPresenter(_characterDetailDialogPresenter, Kit.BackButton());
        Add(_view, _characterListPresenter);
    }

    public CharactersFilter CharactersFilter { get; private set; } = null!;

    /// <summary>Never raised: a pick is saved, not reported.</summary>
    public Observable<(int DataIndex, int CharacterId)> OnOkButtonObservable { get; } = Observable.Never<(int, int)>();

    private static int EventId => ReversiGameSettings.Instance.EventId;

    [Inject]
    public void Construct(CharactersFilter charactersFilter, RaidBossHelper raidBossHelper, CharacterSpriteCache portraits) =>
        (CharactersFilter, _raidBossHelper, _portraits) = (charactersFilter, raidBossHelper, portraits);

    public override void Show()
    {
        base.Show();
        if (_raidBossHelper.GetRaidBossPlayableCharacters(out var characters))
        {
            // Reading the choice can also write it: when none is saved, the helper takes the first
            // playable character and saves that.
            var chosenId = _raidBossHelper.GetSelectedCharacterIdFromRaidBossMode(EventId);
            _characterListPresenter.Show(isShowStageProgress: false, chosenId, characters);
            // With an empty list the id may be CharacterId_Invalid, so no portrait is loaded, and
            // null makes the view show its notice.
            _view.SetFighter(characters.Count > 0 ? _portraits.Load(chosenId) : null);
        }
    }

    public void SelectCharacter(int characterId)
    {
        RaidBossSaveDataManager.Instance.SaveSelectedCharacter(characterId, EventId);
        _view.SetFighter(_portraits.Load(characterId));
    }

    /// <summary>
    /// AddTo ties the subscription to this presenter's lifetime.
    /// </summary>
    protected override void Start() =>
        _characterDetailDialogPresenter.OnOkButtonObservable.Subscribe(pick => SelectCharacter(pick.CharacterId)).AddTo(this);
}
