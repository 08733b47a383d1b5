using LumoReversi.UI;

namespace LumoReversi.Match.Screen;

/// <summary>Swallows every touch between the decisive move and the game-over dialog.</summary>
public sealed class TouchGuard : Widget
{
    private readonly Widget _frontTouchGuard = Kit.TouchGuard().Hidden();

    public TouchGuard() => Add(_frontTouchGuard);

    public void EnableTouchGuard(bool enable) => _frontTouchGuard.SetActive(enable);
}
