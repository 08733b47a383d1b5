using LumoReversi.Audio;

namespace LumoReversi.UI;

/// <summary>Wires the buttons that lead to a web page.</summary>
public static class LinkButtons
{
    /// <summary>Without a web address the button is disabled.</summary>
    public static void OpensLink(this Button button, string? address)
    {
        button.Interactable = Links.IsWebAddress(address);
        button.OnClick(SoundConstants.SE_TapButton, () => Links.Open(address));
    }
}
