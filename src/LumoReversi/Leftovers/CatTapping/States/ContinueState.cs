using LumoReversi.Leftovers.CatTapping.Continuing;
using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>Offers to continue. Every frame counts as a tap, so without an offer the game ends at once.</summary>
public sealed class ContinueState(ContinuePresenter continuePresenter, GameData gameData) : BaseState
{
    public override void OnEnter() => continuePresenter.Initialize(gameData.RetryNum);

    public override void OnUpdate() => continuePresenter.OnTapPanelClicked();
}
