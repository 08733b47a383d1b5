namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>Counts down to the game.</summary>
public sealed class CountDownState(CountDown countDown) : BaseState
{
    public override void OnEnter() => countDown.PlayCountDown();
}
