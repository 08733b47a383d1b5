namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>Lists the grades, besides finding one by its number.</summary>
public sealed class MenuRepository(Entity_Menu menuData) : QuizCategoryRepository(menuData)
{
    public List<Entity_Menu.Param> GetMenu() => Rows;
}
