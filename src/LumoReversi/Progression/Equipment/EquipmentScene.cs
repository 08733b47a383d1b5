/*
 * Lists the root objects of the equipment screen; the list of pieces starts hidden and appears
 * when a slot is tapped.
 */
using LumoReversi.Play.Navigation;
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
