/*
 * Checks where a folder path is broken into lines, with a bar in the expected text standing for
 * each line break.
 */
using LumoReversi.UI;

namespace LumoReversi.Tests.UI;

public sealed class FolderLinesTests
{
    /// <summary>
    /// The first row fits and stays whole, and the separator that ends "/data/" starts no empty
    /// line. In the last row the folder name is itself too long, so it is cut inside.
    /// </summary>
    [Theory]
    [InlineData("/home/ayaka/.local/share/LumoReversi", 1000, "/home/ayaka/.local/share/LumoReversi")]
    [InlineData("/home/ayaka/.local/share/LumoReversi", 200, "/home/ayaka/|.local/share/|LumoReversi")]
    [InlineData(@"C:\Users\Ayaka\AppData\Local\LumoReversi", 200, @"C:\Users\|Ayaka\AppData\|Local\|LumoReversi")]
    [InlineData("/data/", 200, "/data/")]
    [InlineData("/a-folder-name-that-is-longer-than-a-line/x", 200, "/a-folder-name|-that-is-longer|-than-a-line/x")]
    public void A_path_breaks_after_the_last_separator_that_fits_and_inside_a_folder_only_when_it_is_longer_than_a_line(
        string path, float width, string lines)
    {
        Assert.Equal(lines.Replace('|', '\n'), FolderLines.Break(path, width, 20));
    }
}
