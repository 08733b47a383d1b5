using System.Diagnostics.CodeAnalysis;

namespace LumoReversi.Engine.Platform;

/// <summary>The one way to the browser. Only web addresses pass, as a desktop would run a program for other kinds.</summary>
public static class Links
{
    public static bool IsWebAddress(string? address) => TryParse(address, out _);

    public static void Open(string? address)
    {
        if (TryParse(address, out var uri))
        {
            Application.Current.Device.OpenUrl(uri);
        }
        else
        {
            Log.Warning($"Not a web address, so not opened: {address}");
        }
    }

    private static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
