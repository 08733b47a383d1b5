using Autofac;

namespace LumoReversi.Progression.Equipment;

/// <summary>The composition root of the equipment screen.</summary>
public static class EquipmentSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder) =>
        builder.Single<EquipmentOperation>().Single<EquipmentExecutor>();
}
