namespace LumoReversi.Match.Damage.Popups;

/// <summary>HP recovered.</summary>
public sealed class RecoverDisplay() : NumberDisplay(Color.Hex(0xD9FFC9), Color.Hex(0x16693B), Color.Hex(0x5BE37D), "hp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverHpDisplay";

    private const float DisplayDuration = 2;

    public async Task MoveAfterDisplay()
    {
        await Delay.Seconds(DisplayDuration, Lifetime);
        State = DisplayState.Move;
    }
}
