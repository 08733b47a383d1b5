namespace LumoReversi.Match.Damage.Shakes;

/// <summary>Base of the work that the home scene steps every frame.</summary>
public class BaseUpdateSystem
{
    public virtual void Update(float deltaTime)
    {
    }
}
