namespace LumoReversi.Engine.World;

/// <summary>A <see cref="MeshObject"/> that answers the pointer.</summary>
public interface IPointerTarget
{
    void OnPointerEnter();

    void OnPointerExit();

    void OnPointerClick();
}
