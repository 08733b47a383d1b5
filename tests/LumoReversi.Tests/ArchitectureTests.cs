using System.Text.RegularExpressions;

namespace LumoReversi.Tests;

/// <summary>The rules of docs/architecture.md that the compiler does not keep.</summary>
public sealed class ArchitectureTests
{
    [Fact]
    public void Namespaces_follow_folders()
    {
        var strays = Sources("src")
            .Where(file => !file.Text.Contains($"namespace {string.Join('.', file.Path.Split('/')[..^1])};"))
            .Select(file => file.Path);

        Assert.Equal(["LumoReversi/Match/Characters/Character.cs"], strays);
    }

    [Fact]
    public void Only_the_composition_roots_and_the_product_card_know_the_leftovers()
    {
        var users = Sources("src/LumoReversi")
            .Where(file => !file.Path.StartsWith("Leftovers/") && file.Text.Contains("Leftovers."))
            .Select(file => Path.GetFileNameWithoutExtension(file.Path));

        Assert.Equal(["Prefabs", "ProductContentPresenter"], users.Where(name => !name.EndsWith("Installer")).Order());
    }

    [Theory]
    [InlineData("src/LumoReversi/Data")]
    [InlineData("src/LumoReversi/Match/Rules")]
    public void The_records_and_the_rules_know_no_screen(string folder)
    {
        var screenWords = new Regex(@"using LumoReversi\.(?!Match\.Rules)|\b(Widget|Kit|Button|Sprite|WorldObject)\b");

        Assert.Empty(Sources(folder).Where(file => screenWords.IsMatch(file.Text)).Select(file => file.Path));
    }

    private static IEnumerable<(string Path, string Text)> Sources(string folder)
    {
        var root = Path.Combine(Repository.Root, folder);
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));
    }
}
