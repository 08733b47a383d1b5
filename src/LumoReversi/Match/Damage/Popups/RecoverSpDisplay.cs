namespace LumoReversi.Match.Damage.Popups;

/// <summary>SP recovered.</summary>
public sealed class RecoverSpDisplay() : NumberDisplay(Color.Hex(0xD6F6FF), Color.Hex(0x1D4C9E), Color.Hex(0x4FB6FF), "sp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverSpDisplay";
}
