/*
 * Holds the source tree and the scene list to layering and naming rules. Most tests read source
 * text through Sources or go through the dependencies in FolderArrows, collect the offenders and
 * compare them with an empty or short expected list, so a failure names the culprits. The scene
 * test instead runs the real builders on a blank phone and inspects the methods by reflection.
 * Text rules match comments and strings as well as code.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LumoReversi.App;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Tests;

/// <summary>The rules of docs/architecture.md that the compiler does not keep.</summary>
public sealed class ArchitectureTests
{
    [Fact]
    public void Namespaces_follow_folders()
    {
        // Paths start below src, and dropping the file name leaves the namespace:
        // LumoReversi/Match/Rules/Board.cs must contain "namespace LumoReversi.Match.Rules;".
        var strays = Sources("src")
            .Where(file => !file.Text.Contains($"namespace {string.Join('.', file.Path.Split('/')[..^1])};"))
            .Select(file => file.Path);

        // The one tolerated exception is part of the expected list, so moving that file into line
        // also means emptying the list here.
        Assert.Equal(["LumoReversi/Match/Characters/Character.cs"], strays);
    }

    [Fact]
    public void Only_the_composition_roots_and_the_product_card_know_the_leftovers()
    {
        var users = FolderArrows.OfTheGame
            .Where(arrow => arrow.To == "Leftovers" && arrow.From != "Leftovers")
            .Select(arrow => Path.GetFileNameWithoutExtension(arrow.File))
            .Distinct();

        // Installers are filtered out by the end of their name and may use the folder freely; the
        // two other users are listed exactly, sorted so that the order of the files does not
        // matter.
        Assert.Equal(["Prefabs", "ProductContentPresenter"], users.Where(name => !name.EndsWith("Installer")).Order());
    }

    [Fact]
    public void Colours_are_named_in_the_theme_alone()
    {
        // Catches a call of Color.Hex, an explicit or target-typed constructor, and a bare literal
        // of exactly six hex digits: 0x1A2B3C matches, 0xFF and 0x1A2B3C4D do not.
        var rawColour = new Regex(@"Color\.Hex\(|new Color\(|\bColor\s+\w+\s*=\s*new\(|\b0x[0-9A-Fa-f]{6}\b");
        var strays = Sources("src/LumoReversi")
            .Where(file => file.Path != "UI/Theme.cs" && !file.Path.StartsWith("Leftovers/"))
            .SelectMany(file => file.Text.Split('\n').Where(line => rawColour.IsMatch(line)).Select(line => $"{file.Path}: {line.Trim()}"));

        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("src/LumoReversi/Data")]
    [InlineData("src/LumoReversi/Match/Rules")]
    public void The_records_and_the_rules_know_no_screen(string folder)
    {
        // The lookahead lets through just two namespaces of the game: "using
        // LumoReversi.Match.Rules" passes, "using LumoReversi.Match.Screen" fails. The word list
        // catches screen types that are named without a using line.
        var screenWords = new Regex(@"using LumoReversi\.(?!Match\.Rules|Play\.Modes)|\b(Widget|Kit|Button|Sprite|WorldObject)\b");

        Assert.Empty(Sources(folder).Where(file => screenWords.IsMatch(file.Text)).Select(file => file.Path));
    }

    // Every feature may read the kit and what every feature reads; these two read no feature, or each would be
    // built on the features that are built on it.
    [Theory]
    [InlineData("UI", new[] { "Data", "Play" })]
    [InlineData("Play", new[] { "Data" })]
    public void The_kit_and_what_every_feature_reads_read_no_feature(string folder, string[] below)
    {
        // The list in "below" is a complete allowance: an arrow from the folder to anywhere else
        // counts as a stray, so a new dependency has to be added to the test data.
        var strays = FolderArrows.OfTheGame.Where(arrow => arrow.From == folder && !below.Contains(arrow.To));

        Assert.Empty(strays.Select(arrow => arrow.ToString()).Order());
    }

    [Fact]
    public void Only_the_composition_root_reads_it()
    {
        var strays = FolderArrows.OfTheGame.Where(arrow => arrow.To == "App");

        Assert.Empty(strays.Select(arrow => arrow.ToString()).Order());
    }

    [Fact]
    public void Every_scene_is_built_and_bound_in_the_folder_of_its_feature()
    {
        using var phone = Phone.Blank();
        var scenes = LumoGame.Definition.Scenes;
        var faults = new List<string>();
        // BuilderFaults is a lazy iterator, and AddRange runs it to its end here, so the scenes
        // are really built inside Do.
        phone.Do(() =>
        {
            foreach (var scene in scenes)
            {
                faults.AddRange(BuilderFaults(scene));
            }
        });
        // Scenes without bindings drop out at OfType, and an installer shared by several scenes is
        // examined once.
        foreach (var installer in scenes.Select(scene => scene.InstallBindings?.Method).OfType<MethodInfo>().Distinct())
        {
            var type = installer.DeclaringType!;
            if (!type.Name.EndsWith("Installer") || installer.Name != "InstallBindings")
            {
                faults.Add($"{type.Name}.{installer.Name} binds a scene but is no installer");
            }
            else if (!scenes.Any(scene => scene.InstallBindings?.Method == installer && BuilderOf(scene).Namespace == type.Namespace))
            {
                // An installer shared by several scenes passes as soon as one of them has its
                // builder in the installer's namespace; it need not lie beside them all.
                faults.Add($"{type.Name} lies beside none of the scenes it binds");
            }
        }

        Assert.Empty(faults);
    }

    // So that a new service or screen touches its feature's folder, and no file that every change would touch.
    [Theory]
    [InlineData("App/ProjectInstaller.cs")]
    [InlineData("App/Home/GameSceneInstaller.cs")]
    [InlineData("App/Prefabs.cs")]
    [InlineData("App/Home/HomeScene.cs")]
    public void The_central_installers_and_lists_only_call_those_of_the_features(string file)
    {
        var text = File.ReadAllText(Path.Combine(Repository.Root, "src/LumoReversi", file));

        // The names are matched as prefixes, so any builder method that begins with Single,
        // Transient, FromScene or Register is refused, whatever follows.
        Assert.DoesNotMatch(@"builder\.(Single|Transient|FromScene|Register)|TemplatePath|\.Hidden\(\)", text);
    }

    [Fact]
    public void Only_the_application_wide_root_lies_at_the_top_of_the_app_folder()
    {
        // Paths are relative to the App folder, so one without a slash is a file directly in it;
        // files in subfolders such as Home are not looked at.
        var roots = Sources("src/LumoReversi/App")
            .Where(file => !file.Path.Contains('/'))
            .Select(file => Path.GetFileNameWithoutExtension(file.Path))
            .Where(name => name.EndsWith("Installer") || name.EndsWith("Scene"));

        Assert.Equal(["ProjectInstaller"], roots);
    }

    [Fact]
    public void No_folder_is_named_for_a_kind_of_thing()
    {
        string[] kinds = ["Utilities", "Helpers", "Widgets", "Presenters", "Views", "Installers", "Scenes", "Common", "Misc"];
        // Just the last part of each path is compared, as a whole word and with its case, so a
        // folder whose name merely contains "Views" passes.
        var folders = Directory.EnumerateDirectories(Path.Combine(Repository.Root, "src/LumoReversi"), "*", SearchOption.AllDirectories)
            .Select(folder => Path.GetRelativePath(Path.Combine(Repository.Root, "src/LumoReversi"), folder).Replace('\\', '/'))
            .Where(folder => !folder.StartsWith("Leftovers") && kinds.Contains(Path.GetFileName(folder)));

        Assert.Empty(folders);
    }

    /// <summary>
    /// The type that declares the Build method stands for the scene's home; its namespace is what
    /// the installer and the built objects are compared with.
    /// </summary>
    private static Type BuilderOf(SceneDefinition scene) => scene.Build.Method.DeclaringType!;

    // A scene's builder is a static Build of a type named for the scene, and it lies among what it builds.
    private static IEnumerable<string> BuilderFaults(SceneDefinition scene)
    {
        var (method, builder) = (scene.Build.Method, BuilderOf(scene));
        if (!method.IsStatic || method.Name != "Build" || !builder.Name.EndsWith("Scene"))
        {
            yield return $"\"{scene.Name}\" is built by {builder.Name}.{method.Name}, not by a scene's Build";
            // Stops here, because the check of the namespace below means nothing for a builder of
            // the wrong shape.
            yield break;
        }

        // Builds the scene and walks its whole tree. One object of a type from the builder's
        // namespace is enough; the builder's own type and overlay scenes do not count, since they
        // would not show that a screen lies there.
        var built = scene.Build().SelectMany(root => root.SelfAndDescendants()).Select(found => found.GetType());
        if (!built.Any(type => type != builder && !type.IsAssignableTo(typeof(OverlayScene)) && type.Namespace == builder.Namespace))
        {
            yield return $"{builder.Name} lies apart from the screens it builds";
        }
    }

    /// <summary>
    /// Gives each C# file below the folder with its path relative to that folder, always with
    /// forward slashes. Callers compare against such paths, so a different starting folder changes
    /// the expected strings too.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Sources(string folder)
    {
        var root = Path.Combine(Repository.Root, folder);
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));
    }
}
