/*
 * Covers a quiz from its menu to its stars: choosing a grade, the answer buttons, the mark after
 * an answer, the rating and the reading of its data files. Most tests put one presenter or view on
 * a blank phone and inspect what it shows. The choice of a grade also goes through SharedMemory,
 * which carries the category over to the next scene.
 */
using LumoReversi.Leftovers.Quiz;
using LumoReversi.Leftovers.Quiz.Play;
using LumoReversi.Leftovers.Quiz.Questions;
using LumoReversi.Leftovers.Quiz.Selection;

namespace LumoReversi.Tests.Leftovers.Quiz;

public sealed class QuizTests
{
    /// <summary>
    /// The rows sit on both sides of the first limit: 5 correct answers earn nothing and 6 earn a
    /// star. The second star comes with 9 and the third with 10.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    public void A_star_needs_more_than_its_share_of_the_answers(int correct, int stars)
    {
        var presenter = new StarsPresenter();
        var view = (StarsView)presenter.Children[0];

        Assert.Equal(stars, presenter.InitializeStars(correct));
        // TakeWhile stops at the first dark star, so stars lit with a gap between them would be
        // counted short.
        Assert.Equal(stars, new[] { view.Star1, view.Star2, view.Star3 }.TakeWhile(star => star.IsActive).Count());
        Assert.Equal(3 - stars, new[] { view.EmptyStar1, view.EmptyStar2, view.EmptyStar3 }.Count(star => star.IsActive));
    }

    [Theory]
    [InlineData(QuestionView.ViewType.Choice4, "Choice 1,Choice 2,Choice 3,Choice 4")]
    [InlineData(QuestionView.ViewType.Choice3, "Choice 1,Choice 2,Choice 3")]
    [InlineData(QuestionView.ViewType.YesNo, "Yes,No")]
    public void A_question_offers_the_buttons_of_its_type(QuestionView.ViewType type, string buttons)
    {
        using var phone = Phone.Blank(() => [new QuestionView()]);
        // Starting from another type makes the view switch over, so buttons left from the old type
        // or missing from the new one show up in the list.
        phone.Find<QuestionView>().ChangeView(QuestionView.ViewType.Choice2);
        phone.Find<QuestionView>().ChangeView(type);
        phone.Step();

        Assert.Equal(buttons.Split(','), phone.TappableButtons.Select(button => button.Name));
    }

    [Fact]
    public void Choosing_a_grade_remembers_it_and_starts_the_typing_test()
    {
        // The number of a row is read as a fraction, and 3.7 is cut to the category 3, not rounded
        // to 4.
        var menu = new Entity_Menu { Sheets = [new() { Name = "menu", List = [new(1, "First"), new(3.7, "Third")] }] };
        using var phone = Phone.Blank(() => [new GradeSelectPresenter(new MenuRepository(menu))]);
        phone.Tap("Third");

        Assert.Equal(3, phone.Get<SharedMemory>().CategoryId);
        phone.ExpectLoadOf("Quiz/Scenes/TypingGame");
    }

    [Fact]
    public void The_mark_of_an_answer_shows_for_two_seconds_and_reports_once()
    {
        using var phone = Phone.Blank(() => [new CorrectPresenter().Hidden()]);
        var (mark, view, reports) = (phone.Find<CorrectPresenter>(), phone.Find<CorrectView>(), 0);
        mark.OnCompleteCorrectAnimation = () => reports++;
        phone.Do(() => mark.Correct(false));
        // After exactly two seconds the mark is still visible and nothing has been reported. The
        // steps below go past the end, and the count of 1 shows that later steps do not report
        // again.
        phone.Step(2, secondsEach: 1);
        Assert.Equal((false, true, 0), (view.CorrectImage.IsActiveInHierarchy, view.IncorrectImage.IsActiveInHierarchy, reports));

        phone.Step(3);
        Assert.Equal((CorrectPresenter.CorrectState.Finish, false, 1), (mark.State, mark.IsActive, reports));
    }

    /// <summary>
    /// The names differ in case and in leading underscores from one file type to the next, so
    /// renaming a property without keeping its JSON name breaks the reading of existing data.
    /// </summary>
    [Fact]
    public void Quiz_data_reads_under_the_field_names_that_its_files_use()
    {
        var menu = Json.Read<Entity_Menu>("""{ "sheets": [{ "name": "menu", "list": [{ "No": 2, "Category": "Second" }] }] }""")!;
        var questions = Json.Read<Entity_Questions>("""{ "sheets": [{ "name": "q", "list": [{ "No": 4, "ruby": "かん" }] }] }""")!;
        var kanji = Json.Read<Entity_KanjiMaster>("""{ "param": [{ "groupId": 3, "kanji": "漢" }] }""")!;
        var data = Json.Read<QuestionData>(
            """{ "questionType": 1, "questions": [{ "id": 9, "answer": 2, "_choiceType": 3, "_ruby": "じ", "AnswerTextList": ["a"] }] }""")!;

        // GetMenu looks for the row whose No is 2; the list has only one row, so an index of 2
        // would fail.
        Assert.Equal("Second", new MenuRepository(menu).GetMenu(2).Category);
        Assert.Equal("かん", Assert.Single(questions.RowsOf("q")).Ruby);
        Assert.Equal(new KanjiRow(3, "漢"), Assert.Single(kanji.Param));
        var question = data.GetQuestion(0);
        Assert.Equal(
            (1, 9, 2, Question.ChoiceType.YesNo, "じ", "a"),
            (data.QuestionType, question.Id, question.Answer, question.QuestionChoiceType, question.GetRuby(), question.GetAnswer(0)));
    }
}
