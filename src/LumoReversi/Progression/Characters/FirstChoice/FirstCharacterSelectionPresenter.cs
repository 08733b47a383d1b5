/*
 * Runs the page on which a new player chooses a first character. Awake wires the arrows and shows
 * page 0; each arrow sends a new index through UpdateCharacterView, which wraps it, keeps it in
 * _index and redraws the page. OK turns the kept index into a character id, saves it, opens the
 * navigator dialog and hides the page.
 */
using LumoReversi.Audio;
using LumoReversi.Home.Menu;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Characters.FirstChoice;

/// <summary>Lets a new player page between the two rivals and start with one of them.</summary>
public sealed class FirstCharacterSelectionPresenter : PresenterBase
{
    /// <summary>
    /// Taken from the enum, so paging follows its length; a new page also needs its own arm in
    /// GetSelectedCharacterId.
    /// </summary>
    private static readonly int ChoiceCount = Enum.GetValues<FirstCharacterIndex>().Length;

    private readonly FirstCharacterSelectionView _view = new();
    private CharacterMaster _characterMaster = null!;
    private CharacterInitializer _characterInitializer = null!;
    [Inject] private NavigatorDialogPresenter _navigatorDialogPresenter = null!;
    private int _index;

    public FirstCharacterSelectionPresenter() => Add(_view);

    /// <summary>The pages of the choice.</summary>
    public enum FirstCharacterIndex
    {
        Tiwen,
        Corva,
    }

    /// <summary>
    /// Maps a page to a character id; an index outside the enum gives 0 instead of throwing.
    /// </summary>
    public static int GetSelectedCharacterId(int index) => (FirstCharacterIndex)index switch
    {
        FirstCharacterIndex.Tiwen => GameConstants.CharacterId_Tiwen,
        FirstCharacterIndex.Corva => GameConstants.CharacterId_Corva,
        _ => 0,
    };

    [Inject]
    public void Construct(CharacterMaster characterMaster, CharacterInitializer characterInitializer) =>
        (_characterMaster, _characterInitializer) = (characterMaster, characterInitializer);

    public void OnButtonClicked(int index)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        // The choice is saved before the navigator dialog opens, so whatever follows finds the
        // character in place.
        Save(GetSelectedCharacterId(index));
        _navigatorDialogPresenter.Show();
        Hide();
    }

    /// <summary>One write: a save that is past its first play but has no character could never be played.</summary>
    public void Save(int selectedCharacterId) => Application.Current.Save.Transact(() =>
    {
        SaveDataManager.Instance.SetFirstPlay(false);
        _characterInitializer.InitializeFirstCharacter(selectedCharacterId);
    });

    protected override void Awake()
    {
        // Adding the count less one steps back without going below zero: from page 0 it passes 0 +
        // 2 - 1 = 1, whereas -1 would stay negative under the remainder operator.
        _view.LeftButton.OnClick(SoundConstants.SE_TapButton, () => UpdateCharacterView(_index + ChoiceCount - 1));
        _view.RightButton.OnClick(SoundConstants.SE_TapButton, () => UpdateCharacterView(_index + 1));
        _view.OkButton.OnClick(() => OnButtonClicked(_index));
        UpdateCharacterView(0);
    }

    private void UpdateCharacterView(int index)
    {
        // Wraps past the end: from page 1 the right arrow passes 2, and 2 % 2 is 0.
        _index = index % ChoiceCount;
        var characterId = GetSelectedCharacterId(_index);
        _view.CharacterImage.Sprite = CharacterSprite.Load(_characterMaster.FindCharacterFileName(characterId));
        _view.CharacterNameText.Value = CharacterHelper.GetCharacterName(characterId);
        _view.CharacterDetailText.Value = CharacterHelper.GetCharacterDetailText(characterId);
    }
}
