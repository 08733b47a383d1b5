/*
 * Runs the home menu: it wires the view's buttons to the game mode dialog, the event screen, the
 * character and shop scenes and the title. The menu starts hidden, and the title screen shows it
 * once the player has a character. Show clears what an earlier match or event left in the shared
 * game settings before the menu appears, while OnEnable refreshes the portrait and name from the
 * save.
 */
using LumoReversi.Audio;
using LumoReversi.Home.Title;
using LumoReversi.Online.Menu;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Home.Menu;

/// <summary>The home menu. Showing it returns to single play, so that every way into a match starts clean.</summary>
public sealed class NavigatorDialogPresenter : DialogPresenterBase
{
    private readonly NavigatorDialogView _view = new();
    private LumoSceneManager _lumoSceneManager = null!;
    private GameModeInitializer _gameModeInitializer = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;
    [Inject] private LumoReversiTitlePresenter _titlePresenter = null!;
    [Inject] private SelectionGameModeDialogPresenter _selectionGameModeDialogPresenter = null!;
    private EventSelectionPresenter _eventSelectionPresenter = null!;

    public NavigatorDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(LumoSceneManager sceneManager, GameModeInitializer gameModeInitializer, CharacterSpriteCache sprites) =>
        (_lumoSceneManager, _gameModeInitializer, _characterSpriteCache) = (sceneManager, gameModeInitializer, sprites);

    /// <summary>
    /// Only the current events screen is kept, as the event button opens no other.
    /// </summary>
    [Inject]
    public void Link(EventScreens events) => _eventSelectionPresenter = events.CurrentEvents;

    /// <summary>
    /// The reset comes first, so the menu is not on screen with the settings of the last match.
    /// </summary>
    public override void Show()
    {
        ResetGameStatus();
        base.Show();
    }

    public void ResetGameStatus()
    {
        // Gives screen sleep back to the system's own setting, in case a match had changed it.
        Application.Current.Device.SleepTimeout = SleepTimeout.SystemSetting;
        ReversiGameSettings.Instance.EventId = GameConstants.EventId_None;
        _gameModeInitializer.InitializeSinglePlay();
    }

    protected override void Awake()
    {
        _view.GameButton.OnClick(SoundConstants.SE_TapStart, OnGameButton);
        _view.CharacterButton.OnClick(SoundConstants.SE_TapStart, () => Load(LumoSceneManager.Scene.Character));
        _view.ShopButton.OnClick(SoundConstants.SE_TapStart, () => Load(LumoSceneManager.Scene.Shop));
        // Passes this menu along as the previous screen, which the event screen hides in its
        // place.
        _view.EventButton.OnClick(SoundConstants.SE_TapStart, () => _eventSelectionPresenter.ShowAndHidePrevious(this));
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, OnBackButton);
    }

    // The character screen may have changed who stands here while the menu was covered.
    protected override void OnEnable()
    {
        var characterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        _view.SetCharacter(_characterSpriteCache.Load(characterId), CharacterHelper.GetCharacterName(characterId));
    }

    /// <summary>
    /// The scene loads asynchronously; the click handler starts it and returns without waiting for
    /// the end.
    /// </summary>
    private void Load(LumoSceneManager.Scene scene) => _lumoSceneManager.Load(scene).Forget();

    // The support button is part of this menu's view, and leaves with it.
    private void OnGameButton()
    {
        // The event is cleared here as well as in Show, so that a match begun from this button
        // belongs to no event even if the setting changed while the menu was open.
        ReversiGameSettings.Instance.EventId = GameConstants.EventId_None;
        _selectionGameModeDialogPresenter.ShowAndHidePrevious(this);
    }

    private void OnBackButton()
    {
        // The title's Show also brings back its header and plays its enter animation, but the
        // title music is started only in its Start method.
        _titlePresenter.Show();
        Hide();
    }
}
