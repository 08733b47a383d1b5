/*
 * Supplies the damage colours and its own pair of states; the base class starts the bounce on
 * leaving Apper for Display.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>HP lost.</summary>
public sealed class DamageDisplay() : NumberDisplay(Theme.DamageFace, Theme.DamageEdge, Theme.Ember)
{
    public const string TemplatePath = "Prefabs/UI/DamageDisplay";

    protected override (DisplayState Ready, DisplayState Bouncing) States => (DisplayState.Apper, DisplayState.Display);
}
