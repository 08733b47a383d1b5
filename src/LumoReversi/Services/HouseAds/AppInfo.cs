namespace LumoReversi.Services.HouseAds;

/// <summary>The ad service's answer. Every field is a text, the numbers too.</summary>
public sealed class AppInfo
{
    public string? title;
    public string? description;
    public string? imageid;
    public string? is_open;
    public string? start_show_launch_count;
    public string? url;
    public string? is_text;

    /// <summary>The minutes that must pass between two ads.</summary>
    public string? display_time = "5";
    public string? yes_button_text = "Yes";
    public string? no_button_text = "No";
}
