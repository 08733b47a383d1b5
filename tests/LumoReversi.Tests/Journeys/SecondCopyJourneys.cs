/*
 * Starts a second copy of the game on a folder that the first still holds, and checks that the
 * second can read the save but changes nothing on disk. Each test records the file names and
 * bytes, lets the second copy try to write or delete, closes it and compares.
 */
namespace LumoReversi.Tests.Journeys;

/// <summary>Two copies of the game started on one data folder.</summary>
public sealed class SecondCopyJourneys : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumo-");

    /// <summary>
    /// Runs after the test body, when its using declarations have closed the phones, so their open
    /// files do not hinder the deletion.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(Translations.English, "The game is already open", "nothing is saved here")]
    [InlineData(Translations.Japanese, "ゲームはすでに開いています", "ここでは何も保存されません")]
    public void A_second_copy_says_so_offers_only_to_close_and_writes_nothing(string language, string caption, string detail)
    {
        using var first = Phone.AtHome(new PhoneOptions { Folder = _folder });
        first.SetBalances(500, 7);
        var files = StoreFiles(first);
        var before = files.Select(File.ReadAllBytes).ToList();

        // The block closes the second copy before the comparison, so anything written while it
        // shuts down would be noticed too.
        using (var second = Phone.NewInstall(new PhoneOptions { Folder = _folder, Language = language }))
        {
            Assert.True(second.Sees(caption) && second.Sees(detail));
            Assert.Equal([Translations.Get("key_Close")], second.TappableButtons.Select(Phone.LabelOf));
            // The second copy still reads the first one's save, although its own changes must go
            // nowhere.
            Assert.Equal(500, CurrencySaveDataManager.Instance.GetMoney());
            second.SetBalances(1, 1);
            second.Tap("Close");
            Assert.True(second.App.IsQuitRequested);
        }

        // The names are compared first, to show that no file came or went, and then the bytes.
        Assert.Equal(files, StoreFiles(first));
        Assert.Equal(before, files.Select(File.ReadAllBytes));

        // The first copy goes on as if alone, and once it is closed the folder is free for the next launch.
        first.SetBalances(600, 8);
        // The restart has to take the folder again, so a lock left behind by either copy would
        // bring up the notice.
        first.Restart();
        Assert.False(first.Sees(caption));
        Assert.Equal(600, CurrencySaveDataManager.Instance.GetMoney());
    }

    [Fact]
    public void A_second_copy_s_debug_reset_deletes_nothing_of_the_first_s()
    {
        using var first = Phone.AtHome(new PhoneOptions { Folder = _folder });
        first.SetBalances(500, 7);
        var files = StoreFiles(first);
        var before = files.Select(File.ReadAllBytes).ToList();

        using (var second = Phone.NewInstall(new PhoneOptions { Folder = _folder }.WithDebugPanel()))
        {
            second.Press(Key.F12);
            second.Tap("Reset");
        }

        Assert.Equal(files, StoreFiles(first));
        Assert.Equal(before, files.Select(File.ReadAllBytes));
    }

    // The lock's own file is held by the first copy, and holds nothing.
    private static List<string> StoreFiles(Phone phone) =>
        [.. Directory.GetFiles(phone.DataFolder).Where(file => Path.GetFileName(file) != DataFolderLock.FileName).Order()];
}
