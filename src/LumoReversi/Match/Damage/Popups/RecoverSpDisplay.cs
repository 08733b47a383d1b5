/*
 * Supplies only colours, icon and template path; states and bounce come unchanged from
 * NumberDisplay.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>SP recovered.</summary>
public sealed class RecoverSpDisplay() : NumberDisplay(Theme.SpFace, Theme.SpEdge, Theme.SpFlash, "sp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverSpDisplay";
}
