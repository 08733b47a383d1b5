/*
 * Supplies the colours, icon and template for recovered HP, and keeps the default states of the
 * base class.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>HP recovered.</summary>
public sealed class RecoverDisplay() : NumberDisplay(Theme.HealFace, Theme.HealEdge, Theme.HealFlash, "hp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverHpDisplay";

    private const float DisplayDuration = 2;

    public async Task MoveAfterDisplay()
    {
        await Delay.Seconds(DisplayDuration, Lifetime);
        // Move is also the state held during the bounce, so setting it starts no second animation.
        State = DisplayState.Move;
    }
}
