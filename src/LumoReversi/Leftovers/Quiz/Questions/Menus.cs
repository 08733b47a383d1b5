namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>The grades that the quiz lists.</summary>
public sealed class Entity_Menu : Workbook<Entity_Menu.Param>
{
    /// <summary>A grade's number and name.</summary>
    public sealed record Param(double No, string Category);
}

/// <summary>The categories of the quiz's store.</summary>
public sealed class Entity_Categories : Workbook<Entity_Categories.Param>
{
    /// <summary>A category, which is on offer when <paramref name="Open"/> is 1.</summary>
    public sealed record Param(double No, string Category, double Open);
}

/// <summary>The categories that questions are filed under.</summary>
public sealed class Entity_QuestionMenu : Workbook<Entity_QuestionMenu.Param>
{
    /// <summary>A category's number and name.</summary>
    public sealed record Param(double No, string Category);
}
