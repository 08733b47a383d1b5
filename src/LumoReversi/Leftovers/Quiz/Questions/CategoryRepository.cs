namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>Finds the categories that are on offer.</summary>
public sealed class CategoryRepository(Entity_Categories categories) : SceneObject
{
    public List<Entity_Categories.Param> GetCategories() => categories.RowsOf("Categories").FindAll(row => row.Open == 1);
}
