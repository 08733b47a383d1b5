using System.Text.RegularExpressions;

namespace LumoReversi.Tests;

/// <summary>
/// Which top-level folders of the game read which: a file reads a folder when it names a type that the folder
/// declares, in a namespace that the file can see (its own, an enclosing one, a using, or a global using).
/// </summary>
internal static partial class FolderArrows
{
    // The game's project imports the records everywhere (Directory.Build.targets).
    private static readonly string[] GlobalUsings =
    [
        "LumoReversi.Data", "LumoReversi.Data.Master", "LumoReversi.Data.Master.Characters", "LumoReversi.Data.Master.Events",
        "LumoReversi.Data.Master.Goods", "LumoReversi.Data.Master.Scenarios", "LumoReversi.Data.Master.Stages",
        "LumoReversi.Data.Save", "LumoReversi.Data.Save.Belongings", "LumoReversi.Data.Save.Progress",
    ];

    /// <summary>The arrows of the game's own sources.</summary>
    public static IReadOnlyList<Arrow> OfTheGame { get; } = Find(Sources(Path.Combine(Repository.Root, "src/LumoReversi")));

    /// <summary>The arrows among the given files, each a path below the game's folder and its text.</summary>
    public static IReadOnlyList<Arrow> Find(IEnumerable<(string Path, string Text)> sources)
    {
        var files = sources.Select(source => new SourceFile(source.Path, Code(source.Text))).ToList();
        var declared = files
            .SelectMany(file => TypeDeclaration().Matches(file.Code).Select(match => (file.Namespace, Name: match.Groups[1].Value, file.Folder)))
            .ToLookup(type => (type.Namespace, type.Name), type => type.Folder);
        return [.. files.SelectMany(file => ArrowsOf(file, declared)).Distinct()];
    }

    private static IEnumerable<Arrow> ArrowsOf(SourceFile file, ILookup<(string, string), string> declared)
    {
        var usings = UsingDirective().Matches(file.Code).ToList();
        var body = DeclaredName().Replace(EnumBody().Replace(UsingDirective().Replace(file.Code, " "), " "), " ");
        var mentioned = Identifier().Matches(body).Select(match => match.Value).ToHashSet();
        var own = TypeDeclaration().Matches(file.Code).Select(match => match.Groups[1].Value).ToHashSet();
        var parts = file.Namespace.Split('.');
        var visible = GlobalUsings
            .Concat(Enumerable.Range(1, parts.Length).Select(count => string.Join('.', parts[..count])))
            .Concat(usings.Where(match => match.Groups["static"].Length == 0 && match.Groups["alias"].Length == 0).Select(match => match.Groups["name"].Value))
            .ToHashSet();

        // A using static or an alias names its type outright.
        foreach (var match in usings.Where(match => match.Groups["static"].Length > 0 || match.Groups["alias"].Length > 0))
        {
            var name = match.Groups["name"].Value;
            var (space, type) = (name[..Math.Max(0, name.LastIndexOf('.'))], name[(name.LastIndexOf('.') + 1)..]);
            foreach (var folder in declared[(space, type)].Where(folder => folder != file.Folder))
            {
                yield return new(file.Folder, folder, file.Path, type);
            }
        }

        foreach (var space in visible)
        {
            // A type of the file's own, or of its own namespace, hides those of the enclosing ones.
            foreach (var type in mentioned.Where(type => !own.Contains(type) && !declared[(file.Namespace, type)].Any()))
            {
                foreach (var folder in declared[(space, type)].Where(folder => folder != file.Folder))
                {
                    yield return new(file.Folder, folder, file.Path, type);
                }
            }
        }
    }

    private static IEnumerable<(string Path, string Text)> Sources(string root) =>
        Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));

    // Comments and strings say nothing of what a file reads.
    private static string Code(string text) =>
        CommentOrString().Replace(text, match => match.Value.StartsWith('/') ? " " : "\"\"");

    /// <summary><paramref name="File"/>, of the folder <paramref name="From"/>, names <paramref name="Type"/> of <paramref name="To"/>.</summary>
    public sealed record Arrow(string From, string To, string File, string Type)
    {
        public override string ToString() => $"{File} reads {Type} of {To}/";
    }

    private sealed record SourceFile(string Path, string Code)
    {
        public string Folder { get; } = Path.Contains('/') ? Path[..Path.IndexOf('/')] : "";

        public string Namespace { get; } = NamespaceDeclaration().Match(Code).Groups[1].Value;
    }

    [GeneratedRegex(@"\b(?:class|struct|record|interface|enum)\s+(\w+)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"^using\s+(?<static>static\s+)?(?:(?<alias>\w+)\s*=\s*)?(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    // A member of an enum, or a member reached through a dot, is no type that the file names.
    [GeneratedRegex(@"\benum\s+\w+[^{]*\{[^}]*\}")]
    private static partial Regex EnumBody();

    // The name in "Type Name = …", "Type Name => …", "Type Name;" or "Type Name {" is a member's, not a type's.
    [GeneratedRegex(@"(?<=[\w\]?>]\s+)(?<!\b(?:new|return|is|as|in|out|ref|case|await|yield|throw|else)\s+)[A-Za-z_]\w*(?=\s*(?:=(?!=)|=>|;|\{))")]
    private static partial Regex DeclaredName();

    [GeneratedRegex(@"(?<![\w.])[A-Za-z_]\w*\b")]
    private static partial Regex Identifier();

    [GeneratedRegex(@"/\*.*?\*/|//[^\n]*|@""(?:[^""]|"""")*""|""(?:\\.|[^""\\\n])*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrString();
}
