/*
 * Adds one button and on Start ties it to the privacy policy address in the support settings;
 * without a web address it is disabled.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>A stand-alone button to the privacy policy.</summary>
public sealed class PrivacyPolicyButton : Widget
{
    private readonly Button _privacyPolicyButton = Kit.SecondaryButton("key_PrivacyPolicy");

    public PrivacyPolicyButton() => Add(_privacyPolicyButton);

    protected override void Start() => _privacyPolicyButton.OpensLink(SupportSettings.Load().privacyPolicyURL);
}
