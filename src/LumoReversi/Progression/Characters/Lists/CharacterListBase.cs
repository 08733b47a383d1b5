/*
 * Gives both character lists their services, detail dialog and back button, and the use case that
 * handles a pick. A derived list calls SetEvents once to wire the buttons, builds cells with
 * ContextForCell, and calls CreateUseCase when it is shown. What a pick does thus depends on the
 * game mode at that moment.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.Progression.Stages.Completion;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>What the two kinds of character list share: the detail dialog, the way back, and what a pick does.</summary>
public abstract class CharacterListBase : Widget
{
    private CharacterMaster _characterMaster = null!;
    private LumoSceneManager _lumoSceneManager = null!;
    private MemoryGameSettings _memoryGameSettings = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;

    /// <summary>
    /// The dialog starts hidden as a child of the list and opens when a cell's detail button is
    /// tapped.
    /// </summary>
    protected CharacterListBase(CharacterListView view, CharacterDetailDialogPresenter detailDialog) =>
        (View, DetailDialog) = (Add(view), Add(detailDialog.Hidden()));

    protected CharacterListView View { get; }

    protected CharacterDetailDialogPresenter DetailDialog { get; }

    protected StageProgressCache StageProgressCache { get; private set; } = null!;

    /// <summary>
    /// Null until CreateUseCase has succeeded, so the lists call it with a null check.
    /// </summary>
    protected ICharacterListUseCase? UseCase { get; private set; }

    protected bool IsShowStageProgress { get; set; } = true;

    [Inject]
    public void Construct(
        CharacterMaster characterMaster,
        LumoSceneManager lumoSceneManager,
        MemoryGameSettings memoryGameSettings,
        CharacterSpriteCache characterSpriteCache,
        StageProgressCache stageProgressCache)
    {
        _characterMaster = characterMaster;
        _lumoSceneManager = lumoSceneManager;
        _memoryGameSettings = memoryGameSettings;
        _characterSpriteCache = characterSpriteCache;
        StageProgressCache = stageProgressCache;
    }

    /// <summary>
    /// The back button is optional; without one there is nothing to wire.
    /// </summary>
    protected virtual void SetEvents() => View.BackButton?.OnClick(SoundConstants.SE_BackButton, _lumoSceneManager.BackToTitle);

    protected CharacterListContext ContextForCell(int characterId, int currentCharacterId)
    {
        Log.Info($"CreateCharacterListContent characterId: {characterId}");
        // Read for each cell, since the mode decides whether the current character is marked.
        var mode = _memoryGameSettings.GameMode;
        return new(currentCharacterId, _characterMaster, mode, _characterSpriteCache, StageProgressCache, IsShowStageProgress);
    }

    protected void CreateUseCase()
    {
        try
        {
            UseCase = CharacterListUseCaseFactory.Create(_memoryGameSettings.GameMode);
        }
        catch (ArgumentException error)
        {
            // An unsupported mode is logged and UseCase keeps its previous value, which on the
            // first call is null, so a pick then saves nothing.
            Log.Error(error.Message);
        }
    }
}
