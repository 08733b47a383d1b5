namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>Finds a grade by its number.</summary>
public class QuizCategoryRepository(Entity_Menu menuData) : SceneObject
{
    protected List<Entity_Menu.Param> Rows => menuData.RowsOf("menu");

    /// <summary>A number that no grade has raises an error.</summary>
    public Entity_Menu.Param GetMenu(int category) => Rows.First(row => row.No == category);
}
