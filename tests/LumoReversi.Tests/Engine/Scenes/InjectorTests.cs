/*
 * Checks how objects marked with Inject are supplied when a scene is built: fields and Link
 * methods receive scene objects, Construct methods receive services, and a mix-up is refused with
 * a message naming the member. The small scene objects at the end each show one correct or one
 * wrong use.
 */
namespace LumoReversi.Tests.Engine.Scenes;

public sealed class InjectorTests
{
    /// <summary>
    /// Link and Construct below both take a Lamp and a Scene, yet the first is refused for the
    /// Scene and the second for the Lamp.
    /// </summary>
    public static TheoryData<Func<SceneObject>, string> Strays => new()
    {
        { () => new LinksAService(), "LinksAService.Link asks for the service Scene" },
        { () => new ConstructsASceneObject(), "ConstructsASceneObject.Construct asks for the scene object Lamp" },
        { () => new HoldsAService(), "HoldsAService._scene is a Scene, which is no scene object" },
    };

    [Fact]
    public void A_marked_field_receives_the_scenes_only_object_of_its_type_before_the_methods_run()
    {
        var lamp = new Lamp();
        var keeper = new Keeper();

        using var phone = Phone.Blank(() => [lamp, keeper]);

        // The field is its base type's, and private to it.
        Assert.Same(lamp, keeper.Lamp);
        // Construct copied the field while it ran, so a field filled only afterwards would leave
        // null here.
        Assert.Same(lamp, keeper.SeenByConstruct);
    }

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_service_is_refused_where_a_scene_object_belongs_and_a_scene_object_where_a_service_does(
        Func<SceneObject> stray, string error)
    {
        // A Lamp is in the scene, so the refusal cannot come from a missing one. ToString also
        // includes inner exceptions, so the message is found even if it is wrapped.
        var thrown = Assert.ThrowsAny<Exception>(() => Phone.Blank(() => [new Lamp(), stray()]).Dispose());

        Assert.Contains(error, thrown.ToString());
    }

    private sealed class Lamp : SceneObject;

    private class LampHolder : SceneObject
    {
        /// <summary>
        /// Reflection on Keeper does not return private fields of its base type, so the injector
        /// has to look through the base types as well.
        /// </summary>
        [Inject] private Lamp _lamp = null!;

        public Lamp Lamp => _lamp;
    }

    private sealed class Keeper : LampHolder
    {
        public Lamp? SeenByConstruct { get; private set; }

        [Inject]
        public void Construct(Scene scene) => SeenByConstruct = Lamp;
    }

    private sealed class LinksAService : SceneObject
    {
        [Inject]
        public void Link(Lamp lamp, Scene scene)
        {
        }
    }

    private sealed class ConstructsASceneObject : SceneObject
    {
        [Inject]
        public void Construct(Scene scene, Lamp lamp)
        {
        }
    }

    private sealed class HoldsAService : SceneObject
    {
        [Inject] private Scene _scene = null!;

        public Scene Held => _scene;
    }
}
