using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>Resets the player and goes straight into the game.</summary>
public sealed class InitState(StateMachine stateMachine, Player player) : BaseState
{
    public override void OnEnter()
    {
        player.Initialize();
        stateMachine.ChangeState(GameState.InGame);
    }
}
