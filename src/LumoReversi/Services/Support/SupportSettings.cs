namespace LumoReversi.Services.Support;

/// <summary>The web pages that the support screen leads to; an empty address leaves its button disabled.</summary>
public sealed record SupportSettings(string licenseURL = "", string supportURL = "", string privacyPolicyURL = "")
{
    public static SupportSettings Load() => Assets.LoadSettings<SupportSettings>("support");
}
