/*
 * Writes the chosen category to SharedMemory when shown, so it is in place before a button loads
 * the next scene. Construct must run before Show, which uses the injected memory.
 */
namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>Asks whether to practise a category or to be tested in reading or writing it.</summary>
public sealed class SelectTestDialogPresenter : Widget
{
    private readonly SelectTestDialogView _view;
    private SharedMemory _sharedMemory = null!;

    public SelectTestDialogPresenter() => _view = Add(new SelectTestDialogView());

    [Inject]
    public void Construct(SharedMemory sharedMemory) => _sharedMemory = sharedMemory;

    public void Show(int categoryId)
    {
        SetActive(true);
        _sharedMemory.CategoryId = categoryId;
    }

    public void Next(string scenePath) => SceneManager.Current.Load(scenePath);

    /// <summary>
    /// Handlers are attached here and not in Show, so reopening the dialog does not add them twice.
    /// </summary>
    protected override void Awake()
    {
        _view.PracticeButton.OnClick(() => Next(QuizScenes.Practice));
        _view.ReadButton.OnClick(() => Next(QuizScenes.TypingGame));
        _view.WriteButton.OnClick(() => Next(QuizScenes.TypingGame));
    }
}
