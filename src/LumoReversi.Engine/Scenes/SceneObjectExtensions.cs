namespace LumoReversi.Engine.Scenes;

/// <summary>Small steps for building scene objects and tying things to their lives.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Makes the object start out hidden.</summary>
    public static T Hidden<T>(this T sceneObject)
        where T : SceneObject
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    /// <summary>Adds children and hands the parent back, for building a tree in one expression.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<SceneObject> children)
        where T : SceneObject
    {
        parent.Add(children);
        return parent;
    }

    /// <summary>Ends the subscription when its owner is destroyed.</summary>
    public static void AddTo(this IDisposable subscription, SceneObject owner) => subscription.RegisterTo(owner.Lifetime);

    /// <summary>Ends the subscription when the scene is unloaded.</summary>
    public static void AddTo(this IDisposable subscription, Scene owner) => subscription.RegisterTo(owner.Lifetime);
}
