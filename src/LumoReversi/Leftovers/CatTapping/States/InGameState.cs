using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Leftovers.CatTapping.Levels;

namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>The running game. It restarts the player's time, but neither asks questions nor counts taps.</summary>
public sealed class InGameState(Player player, GameSettings gameSettings) : BaseState
{
    /// <summary>The frame time at which the state was entered.</summary>
    public double BeforeTime { get; private set; }

    public override void OnEnter()
    {
        BeforeTime = Clock.Elapsed;
        player.CurrentTime = 0;
    }

    public void NextQuestion()
    {
    }

    /// <summary>The button that was hit.</summary>
    public NekoButton? OnTapCat(BoxCollider collider) => collider.Closest<NekoButton>();

    public bool IsTimeUp() => player.CurrentTime >= gameSettings.MaxTime;
}
