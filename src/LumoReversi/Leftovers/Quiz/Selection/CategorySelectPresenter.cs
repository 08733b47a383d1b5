/*
 * Builds its view on construction and takes its services later by injection. Leaving hides the
 * widget instead of loading a scene, so the view and the services stay in place.
 */
using LumoReversi.Audio;
using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Life;

namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The category store, which lists nothing and can only be left.</summary>
public sealed class CategorySelectPresenter : CellListPresenter
{
    public CategorySelectPresenter() => View = Add(new CategorySelectView());

    public CategorySelectView View { get; }

    public SceneLoader SceneLoader { get; private set; } = null!;

    public GameSettings GameSettings { get; private set; } = null!;

    public LifeManager LifeManager { get; private set; } = null!;

    public SharedMemory SharedMemory { get; private set; } = null!;

    /// <summary>
    /// The four properties start as null and are set together here, so none of them may be read
    /// before injection has run.
    /// </summary>
    [Inject]
    public void Constructor(
        SceneLoader sceneLoader,
        GameSettings gameSettings,
        LifeManager lifeManager,
        SharedMemory sharedMemory) =>
        (SceneLoader, GameSettings, LifeManager, SharedMemory) = (sceneLoader, gameSettings, lifeManager, sharedMemory);

    /// <summary>The store has no events to wire.</summary>
    public void SetEvents()
    {
    }

    public void OnBackButtonClicked()
    {
        SoundManager.Instance.PlaySE("decision3");
        // Unlike the back button of the grade list, this loads no scene.
        SetActive(false);
    }
}
