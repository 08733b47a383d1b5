namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>A question that is answered by picking one of several texts.</summary>
public sealed record ChoiceQuestion(int QuestionId, int QuizCategoryId, List<string> Questions, int Answer);

/// <summary>The questions that a quiz scene is set up with.</summary>
public sealed record ChoiceQuestionRepository(Question[] Questions);
