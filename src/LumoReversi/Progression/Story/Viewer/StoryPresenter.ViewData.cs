namespace LumoReversi.Progression.Story.Viewer;

public sealed partial class StoryPresenter
{
    /// <summary>A view file: the backdrop, if it changes, and who stands where.</summary>
    public sealed record ScenarioViewData(string? background, CharacterData[]? characters);

    /// <summary>One figure of a view; its name tells it from the others from line to line.</summary>
    public sealed record CharacterData(string name = "", string image = "", Point position = default, float scale = 1)
    {
        public void Place(Widget picture) => picture.At(position.x, position.y).Scale = scale;
    }

    /// <summary>A place on the canvas.</summary>
    public record struct Point(float x, float y);
}
