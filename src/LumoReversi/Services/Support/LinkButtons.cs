using LumoReversi.Audio;

namespace LumoReversi.Services.Support;

/// <summary>Wires the buttons that lead to a web page.</summary>
public static class LinkButtons
{
    /// <summary>
    /// Without a web address the button is disabled; given a way to explain, it looks disabled and a tap says why.
    /// </summary>
    public static void OpensLink(this Button button, string? address, Action? explainMissing = null)
    {
        var hasPage = Links.IsWebAddress(address);
        button.Interactable = hasPage || explainMissing is not null;
        button.IsUnavailable = !hasPage;
        button.OnClick(SoundConstants.SE_TapButton, () =>
        {
            if (hasPage)
            {
                Links.Open(address);
            }
            else
            {
                explainMissing?.Invoke();
            }
        });
    }
}
