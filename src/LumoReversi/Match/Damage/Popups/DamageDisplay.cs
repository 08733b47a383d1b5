using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>HP lost.</summary>
public sealed class DamageDisplay() : NumberDisplay(Color.Hex(0xFFE9A8), Color.Hex(0xA3201C), Theme.Ember)
{
    public const string TemplatePath = "Prefabs/UI/DamageDisplay";

    protected override (DisplayState Ready, DisplayState Bouncing) States => (DisplayState.Apper, DisplayState.Display);
}
