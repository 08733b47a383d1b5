/*
 * Fills the grade list in Awake with one cell for each row of the menu repository, in the order
 * the rows come. The constructor only stores the repository and adds the view, so Products stays
 * empty until Awake has run.
 */
using LumoReversi.Leftovers.Quiz.Cells;
using LumoReversi.Leftovers.Quiz.Questions;

namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The list of grades to be tested in.</summary>
public sealed class GradeSelectPresenter : CellListPresenter
{
    private readonly MenuRepository _quizCategoryRepository;
    private readonly GradeSelectView _view;
    private readonly List<GradeContentPresenter> _products = [];

    public GradeSelectPresenter(MenuRepository quizCategoryRepository)
    {
        _quizCategoryRepository = quizCategoryRepository;
        _view = Add(new GradeSelectView());
    }

    public IReadOnlyList<GradeContentPresenter> Products => _products;

    public void OnBackButtonClicked() => SceneManager.Current.Load(QuizScenes.ModeSelect);

    protected override void Awake()
    {
        _view.BackButton.OnClick(OnBackButtonClicked);
        _view.Content.DestroyChildren();
        foreach (var row in _quizCategoryRepository.GetMenu())
        {
            // SetChild returns a plain SceneObject, so the cast fails if the template at this path
            // builds another type.
            var cell = (GradeContentPresenter)SetChild(_view.Content, Assets.LoadTemplate(GradeContentPresenter.TemplatePath)!);
            cell.Initialize((int)row.No, row.Category);
            _products.Add(cell);
        }
    }
}
