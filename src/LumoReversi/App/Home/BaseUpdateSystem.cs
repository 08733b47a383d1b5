namespace LumoReversi.App.Home;

/// <summary>Base of the work that the home scene steps every frame.</summary>
public class BaseUpdateSystem
{
    public virtual void Update(float deltaTime)
    {
    }
}
