namespace LumoReversi.Testing;

/// <summary>Finds files of the checkout from a program that was built in it.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Resources => Path.Combine(Root, "resources");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("Not inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "LumoReversi.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
