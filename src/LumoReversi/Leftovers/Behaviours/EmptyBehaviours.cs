namespace LumoReversi.Leftovers.Behaviours;

/// <summary>Marks a fader; it has no behaviour.</summary>
public sealed class FadeManager : SceneObject;

/// <summary>Marks a start-up object; it has no behaviour.</summary>
public sealed class Initialize : SceneObject;

/// <summary>Marks a cloud-load screen; it has no behaviour.</summary>
public sealed class CloudLoadPresenter : SceneObject;

/// <summary>Marks the header of an equipment screen; it has no behaviour.</summary>
public sealed class EquipmentSceneHeader : SceneObject;

/// <summary>Marks a sound-player scene; it has no behaviour.</summary>
public sealed class SoundPlayerScene : SceneObject;
