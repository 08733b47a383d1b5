/*
 * Shows the current character's portrait above the list of owned characters. The constructor only
 * lays out the page; Construct must supply the sprite cache before Start, which reads the save and
 * fills both parts. From then on, each confirmation in the detail dialog reaches the portrait
 * through the list presenter's observable.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Characters;

/// <summary>The character screen: the current character above everyone the player owns.</summary>
public sealed class CharacterListScene : OverlayScene
{
    private readonly CharacterShowcase _showcase = new();
    private readonly EnCharacterListPresenter _characterListPresenter =
        new(new CharacterDetailDialogPresenter(), Kit.BackButton());
    private CharacterSpriteCache _characterSpriteCache = null!;

    public CharacterListScene() => Add(
        Kit.Page(Kit.Backdrop("story_workshop"), Kit.Heading("key_Character"), backButton: null, _showcase),
        _characterListPresenter);

    public static IEnumerable<SceneObject> Build() => [new CharacterListScene()];

    [Inject]
    public void Construct(CharacterSpriteCache characterSpriteCache) => _characterSpriteCache = characterSpriteCache;

    protected override void Start()
    {
        var currentCharacterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        CharacterSaveDataManager.Instance.LoadCharacters(out var characters);
        _showcase.Portrait.Sprite = _characterSpriteCache.Load(currentCharacterId);
        _characterListPresenter.Show(isShowStageProgress: true, currentCharacterId, characters);
        // Only the sound and the portrait are handled here; the choice itself is not saved in this
        // callback. AddTo ties the subscription to this scene, so it ends when the scene goes.
        _characterListPresenter.OnCharacterDetailDialogOkButtonObservable.Subscribe(pick =>
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            _showcase.Portrait.Sprite = _characterSpriteCache.Load(pick.CharacterId);
        }).AddTo(this);
    }
}
