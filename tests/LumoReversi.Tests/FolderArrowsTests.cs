namespace LumoReversi.Tests;

public sealed class FolderArrowsTests
{
    private static readonly (string, string)[] Fixture =
    [
        ("Play/Modes/Settings.cs", "namespace LumoReversi.Play.Modes;\npublic sealed class Settings { }"),
        ("Match/Side.cs", "namespace LumoReversi.Match;\npublic enum Side { Dark, Settings }\npublic sealed class Board { }"),
        ("UI/Kit.cs", "namespace LumoReversi.UI;\npublic static class Kit { }"),
        ("Online/Reads.cs", "using LumoReversi.Play.Modes;\nnamespace LumoReversi.Online;\nsealed class Reads { Settings s; }"),
        ("Online/Static.cs", "using static LumoReversi.UI.Kit;\nnamespace LumoReversi.Online;\nsealed class Static { }"),
        ("Online/Alias.cs", "using Pane = LumoReversi.Match.Board;\nnamespace LumoReversi.Online;\nsealed class Alias { Pane p; }"),
        ("Match/Flow/Parent.cs", "namespace LumoReversi.Match.Flow;\nsealed class Parent { Side s; }"),
        ("Online/Unused.cs", "using LumoReversi.Match;\nnamespace LumoReversi.Online;\nsealed class Unused { int Side => x.Side; }"),
        ("Online/Said.cs", "using LumoReversi.UI;\nnamespace LumoReversi.Online;\n// Kit\nsealed class Said { string t = \"Kit\"; }"),
        ("Online/Own.cs", "using LumoReversi.Match;\nnamespace LumoReversi.Online;\nsealed class Own { sealed record Board; Board b; }"),
    ];

    [Fact]
    public void A_file_reads_the_folders_of_the_types_it_names_and_no_other()
    {
        var arrows = FolderArrows.Find(Fixture).Select(arrow => $"{arrow.File} -> {arrow.To}: {arrow.Type}");

        // An enum's member, a member reached through a dot, a word in a comment or a string, and a type of the file's
        // own make no arrow; nor does a type of the same folder.
        Assert.Equal(
            ["Online/Alias.cs -> Match: Board", "Online/Reads.cs -> Play: Settings", "Online/Static.cs -> UI: Kit"],
            arrows.Order());
    }
}
