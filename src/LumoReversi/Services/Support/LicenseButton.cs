/*
 * Adds one button and on Start links it to the licence address in the support settings; without a
 * web address it is disabled.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>A stand-alone button to the licence page.</summary>
public sealed class LicenseButton : Widget
{
    private readonly Button _licenseButton = Kit.SecondaryButton("key_License");

    public LicenseButton() => Add(_licenseButton);

    protected override void Start() => _licenseButton.OpensLink(SupportSettings.Load().licenseURL);
}
