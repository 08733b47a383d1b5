using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Versus;

/// <summary>Tells which of two players at one machine is to move.</summary>
public sealed class VSTurn(ReversiGameManager reversiGameManager)
{
    public bool Is1PTurn() => reversiGameManager.board?.turn == PlayerTurn.Dark;

    public bool Is2PTurn() => reversiGameManager.board?.turn == PlayerTurn.Light;
}
