namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IBaseState
{
    void OnEnter();

    void OnUpdate();

    void OnLeave();
}

/// <summary>A state that does nothing until a step is overridden.</summary>
public class BaseState : IBaseState
{
    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnLeave()
    {
    }
}
