/*
 * Scene calls Inject for each object once its tree is in place and before anything in it wakes.
 * Reflection finds the marked fields and methods once for each type and checks them against the
 * rules of InjectAttribute; the result is cached. Scene objects then come from Scene.Find, which
 * throws unless exactly one matches, and services from the scene's Autofac scope.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>
/// Marks what is filled in before its object wakes. A field receives the scene's only object of its type. A method
/// named <c>Link</c> receives such objects too; any other method receives services.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Fills in the marked fields of scene objects, then calls their injection methods.</summary>
internal static class Injector
{
    private const string LinkName = "Link";
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A type that breaks the rules is not cached, as FindMembers throws before there is anything
    /// to store, so each attempt to inject it fails again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo[] Fields, MethodInfo[] Methods)> MembersByType = new();

    public static void Inject(SceneObject target, Scene scene)
    {
        var (fields, methods) = MembersByType.GetOrAdd(target.GetType(), FindMembers);
        // Fields are set before any method is called, so injection methods can already use them.
        foreach (var field in fields)
        {
            field.SetValue(target, scene.Find(field.FieldType));
        }

        foreach (var method in methods)
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType, scene));
            // Without this flag, reflection would wrap a method's own exception in a
            // TargetInvocationException.
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private static object Resolve(Type type, Scene scene) =>
        IsSceneObject(type) ? scene.Find(type) : scene.Services.Resolve(type);

    private static bool IsSceneObject(Type type) => type.IsAssignableTo(typeof(SceneObject));

    private static (FieldInfo[], MethodInfo[]) FindMembers(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each type of
        // the lineage is asked for just those it declares.
        var fields = Lineage(type).SelectMany(each => each.GetFields(Declared)).Where(IsInjected).ToArray();
        // Inherited public methods are included here, so no walk through the lineage is needed.
        var methods = Array.FindAll(type.GetMethods(BindingFlags.Public | BindingFlags.Instance), IsInjected);
        foreach (var field in fields.Where(field => !IsSceneObject(field.FieldType)))
        {
            throw new InvalidOperationException(
                $"{type.Name}.{field.Name} is a {field.FieldType.Name}, which is no scene object: a service comes through Construct.");
        }

        foreach (var method in methods)
        {
            var isLink = method.Name == LinkName;
            // A parameter is stray when its kind does not fit the method: a service in Link gives
            // false against true, a scene object in Construct true against false.
            if (method.GetParameters().FirstOrDefault(parameter => IsSceneObject(parameter.ParameterType) != isLink) is { } stray)
            {
                throw new InvalidOperationException(isLink
                    ? $"{type.Name}.Link asks for the service {stray.ParameterType.Name}, which comes through Construct."
                    : $"{type.Name}.{method.Name} asks for the scene object {stray.ParameterType.Name}, which comes through Link.");
            }
        }

        return (fields, methods);
    }

    // The base types' fields come first, as their constructors run first.
    private static IEnumerable<Type> Lineage(Type type) =>
        type.BaseType is { } parent ? Lineage(parent).Append(type) : [type];

    private static bool IsInjected(MemberInfo member) => member.IsDefined(typeof(InjectAttribute));
}
