namespace LumoReversi.Leftovers.Quiz.Cells;

/// <summary>A grade in the list; choosing it starts the typing test.</summary>
public sealed class GradeContentPresenter : Widget
{
    public const string TemplatePath = "Prefabs/UI/CategoryButton";

    private readonly GradeContentView _view;
    private SharedMemory _sharedMemory = null!;

    public GradeContentPresenter() => _view = Add(new GradeContentView());

    /// <summary>Never emits: the cell acts on a click by itself.</summary>
    public Observable<Unit> ButtonClicked => Observable.Never<Unit>();

    public int CategoryId { get; private set; }

    public string CategoryName => _view.ButtonText.Value;

    [Inject]
    public void Construct(SharedMemory sharedMemory) => _sharedMemory = sharedMemory;

    public void Initialize(int categoryId, string categoryName) =>
        (CategoryId, _view.ButtonText.Value) = (categoryId, categoryName);

    public void OnButtonClicked()
    {
        _sharedMemory.CategoryId = CategoryId;
        SceneManager.Current.Load(QuizScenes.TypingGame);
    }

    protected override void Awake() => _view.PurchaseButton.OnClick(OnButtonClicked);
}
