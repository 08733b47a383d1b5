using Autofac;
using LumoReversi.App.Navigation;
using LumoReversi.Progression.Equipment.Lists;

namespace LumoReversi.Progression.Equipment;

/// <summary>The entry object of the equipment screen.</summary>
public sealed class EquipmentScene : OverlayScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new EquipmentScene(),
        new EquipmentPresenter(),
        new EquipmentListPresenter().Hidden(),
    ];
}

/// <summary>The composition root of the equipment screen.</summary>
public static class EquipmentSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder) =>
        builder.Single<EquipmentOperation>().Single<EquipmentExecutor>();
}
