using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>
/// Marks a method that is called before its object wakes. A parameter that is a scene object receives the scene's
/// only object of that type; any other receives the service.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Calls the injection methods of scene objects.</summary>
internal static class Injector
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> MethodsByType = new();

    public static void Inject(SceneObject target, Scene scene)
    {
        foreach (var method in MethodsByType.GetOrAdd(target.GetType(), FindMethods))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType, scene));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private static object Resolve(Type type, Scene scene) =>
        type.IsAssignableTo(typeof(SceneObject)) ? scene.Find(type) : scene.Services.Resolve(type);

    private static MethodInfo[] FindMethods(Type type) => Array.FindAll(
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance), method => method.IsDefined(typeof(InjectAttribute)));
}
