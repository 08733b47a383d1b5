/*
 * Shows one character in a dialog and reports it when the player accepts. Show keeps the row index
 * and id it was given and fills the view from that id. The OK handler, wired once in Awake, later
 * publishes the kept pair, so the subscriber learns both the character and the list row it came
 * from. The close button hides the dialog and publishes nothing.
 */
using LumoReversi.Audio;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Characters.Detail;

/// <summary>Introduces one character of a list; its OK picks that character.</summary>
public class CharacterDetailDialogPresenter : DialogPresenterBase
{
    private readonly CharacterDetailDialogView _view;
    private readonly Subject<(int DataIndex, int CharacterId)> _onOkButtonSubject = new();
    private CharacterSpriteCache _characterSpriteCache = null!;
    private int _dataIndex;
    private int _characterId;

    public CharacterDetailDialogPresenter(CharacterDetailDialogView? view = null) =>
        _view = Add(view ?? new CharacterDetailDialogView());

    public Observable<(int DataIndex, int CharacterId)> OnOkButtonObservable => _onOkButtonSubject;

    [Inject]
    public void Construct(CharacterSpriteCache characterSpriteCache) => _characterSpriteCache = characterSpriteCache;

    public virtual void Show(int dataIndex, int characterId)
    {
        Show();
        (_dataIndex, _characterId) = (dataIndex, characterId);
        _view.CharacterImage.Sprite = _characterSpriteCache.LoadOrReport(characterId);
        _view.NameText.Value = CharacterHelper.GetCharacterName(characterId);
        _view.DetailText.Value = CharacterHelper.GetCharacterDetailText(characterId);
        _view.Emblem.Show(characterId);
    }

    protected override void Awake()
    {
        _view.CloseButton.OnClick(SoundConstants.SE_BackButton, Hide);
        _view.OkButton.OnClick(() =>
        {
            // The pair comes from the latest Show, and it goes out before Hide, so a direct
            // subscriber runs while the dialog is still open.
            _onOkButtonSubject.OnNext((_dataIndex, _characterId));
            Hide();
        });
    }
}
