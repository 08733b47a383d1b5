namespace LumoReversi.Engine.Scenes;

/// <summary>Searches a tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>The first of that name, depth first from the object itself, inactive ones included.</summary>
    public static SceneObject? FindChildRecursive(this SceneObject transform, string name) =>
        transform.SelfAndDescendants().FirstOrDefault(found => found.Name == name);
}
