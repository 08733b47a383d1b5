/*
 * Plays the game on a simulated phone while its data folder is disturbed, then checks the notices,
 * balances and files that result. Most of the tests disturb the folder in the action given to
 * Restart, after the first balances are set. Where something odd took the place of a file, they
 * set different balances afterwards and restart again, so that the final values can only come from
 * a new write. PutInPlace builds the odd entries and needs a free path, so its callers delete the
 * old file first.
 */
using System.Runtime.InteropServices;

namespace LumoReversi.Tests.Journeys;

/// <summary>A data folder that changes under the game, or holds what no store wrote.</summary>
public sealed class StrangeDataFolderJourneys
{
    private const string NotSaved = "Your progress is not being saved";

    [Fact]
    public void A_preferences_file_that_cannot_be_written_is_shown_like_the_save()
    {
        // Refusing names the preferences file, and Refusal is set only once the phone is at home,
        // so the start-up writes are not disturbed.
        var disk = new FakeDisk { Refusing = ["preferences.json"] };
        using var phone = Phone.AtHome(new PhoneOptions { Disk = disk });
        phone.Log.AllowError("Failed to write preferences.json");

        disk.Refusal = WriteFailure.NoSpace;
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(-12, -30);
        phone.Step();
        Assert.True(phone.Sees(NotSaved) && phone.Sees("The disk is full"));

        disk.Refusal = WriteFailure.None;
        // Lifting the refusal is not enough for this test: it saves once more before it looks for
        // the text that saving has resumed.
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(-10, -30);
        phone.Step();
        Assert.True(phone.Sees(Translations.Get("key_SaveResumed")));
    }

    [Fact]
    public void A_data_folder_removed_while_the_game_runs_is_written_whole_again_at_quit()
    {
        using var phone = Phone.AtHome();
        phone.SetBalances(500, 7);

        // Nothing is saved by the test between this line and the restart, so the balances read
        // below must come from what the game still held in memory.
        Directory.Delete(phone.DataFolder, recursive: true);
        phone.Restart();

        phone.Tap("Start");
        // The partner choice must not come up, which shows that more than the two balances
        // returned.
        Assert.False(phone.Sees("Choose your partner"));
        Assert.Equal((500, 7), (CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond()));
    }

    [Fact]
    public void Balances_at_their_limit_stay_there()
    {
        using var phone = Phone.AtHome();
        // Money starts one below the limit and diamonds at it. Plain unchecked addition would
        // wrap: 2,147,483,646 + 2 gives -2,147,483,648, and one more diamond would turn that
        // balance negative too.
        phone.SetBalances(int.MaxValue - 1, int.MaxValue);

        phone.StartStage(stageNo: 1);
        phone.WinMatch();
        phone.ReturnHome();
        phone.Tap("Shop", "Free diamond");
        phone.WatchVideo();

        Assert.Equal((int.MaxValue, int.MaxValue), (CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond()));
    }

    /// <summary>
    /// The kinds need a Unix system, for mkfifo and /dev/null. Opening a pipe that has no writer
    /// blocks the reader, and a link to itself can't be resolved, so the entry has to be judged
    /// before it is read.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link to a device")]
    [InlineData("link to a folder")]
    [InlineData("link to itself")]
    public void Anything_but_a_file_in_the_save_s_place_is_set_aside_unread(string kind)
    {
        using var phone = Phone.AtHome();
        phone.SetBalances(500, 7);
        var save = Path.Combine(phone.DataFolder, "save.json");

        phone.Log.AllowError("set aside");
        phone.Restart(() =>
        {
            // The copy leaves a good backup beside the odd entry. The delete must follow it and
            // come before PutInPlace, as neither mkfifo nor CreateSymbolicLink replaces an
            // existing entry.
            File.Copy(save, save + ".bak", overwrite: true);
            File.Delete(save);
            // The target is a function because only the link kinds call it, so the outside folder
            // is created for its own case alone.
            PutInPlace(save, kind, () => kind switch
            {
                "link to a folder" => Directory.CreateDirectory(Path.Combine(phone.DataFolder, "..", "elsewhere")).FullName,
                "link to itself" => save,
                _ => "/dev/null",
            });
        });

        Assert.True(phone.Sees("Your latest save could not be read"));
        phone.Tap("OK");
        // These differ from the 500 and 7 in the backup, so reading 600 and 8 after the restart
        // proves a new write and not a recovered copy.
        phone.SetBalances(600, 8);
        phone.Restart();
        Assert.Equal((600, 8), (CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond()));
        Assert.True(Path.Exists(save + ".unreadable-1"));
        // Setting a link aside must move the link itself and leave the device it points to.
        Assert.True(File.Exists("/dev/null"));
    }

    [Theory]
    [InlineData("save.json.bak", "folder")]
    [InlineData("save.json.tmp", "folder")]
    [InlineData("save.json.tmp", "pipe")]
    [InlineData("save.json.tmp", "link")]
    public void Nothing_in_the_place_of_a_copy_beside_the_save_stops_its_writes(string name, string kind)
    {
        using var phone = Phone.AtHome();
        phone.SetBalances(500, 7);
        var file = Path.Combine(phone.DataFolder, name);
        var elsewhere = Path.Combine(phone.DataFolder, "..", "elsewhere");
        // A write that followed the link in the "link" case would replace this text, which is
        // compared at the end.
        File.WriteAllText(elsewhere, "kept");
        phone.Restart(() =>
        {
            // File.Delete does nothing when the file is missing, so this also works for a .tmp
            // that is not there.
            File.Delete(file);
            PutInPlace(file, kind, () => elsewhere);
        });

        phone.SetBalances(600, 8);
        phone.Restart();

        Assert.Equal((600, 8), (CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond()));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void A_save_that_is_a_link_is_written_where_it_points()
    {
        using var phone = Phone.AtHome();
        var save = Path.Combine(phone.DataFolder, "save.json");
        var elsewhere = Directory.CreateDirectory(Path.Combine(phone.DataFolder, "..", "synced")).FullName;
        var target = Path.Combine(elsewhere, "save.json");
        phone.Restart(() =>
        {
            File.Move(save, target);
            File.CreateSymbolicLink(save, target);
        });

        phone.SetBalances(500, 7);
        // Two changes are needed to tell the save from its backup: diamonds go from 7 to 8, and
        // the backup must still hold the 7.
        phone.SetBalances(600, 8);
        phone.Restart();

        // A save that was renamed over the link would leave an ordinary file here, whose
        // LinkTarget is null.
        Assert.Equal(target, new FileInfo(save).LinkTarget);
        Assert.Contains("\"Money\": 600", File.ReadAllText(target));
        // The backup is looked for beside the target and not beside the link.
        Assert.Contains("\"RecordType_Diamond\": 7", File.ReadAllText(target + ".bak"));
        Assert.Equal(600, CurrencySaveDataManager.Instance.GetMoney());
    }

    [Fact]
    public void A_new_install_names_no_link_that_it_does_not_have()
    {
        using var phone = Phone.NewInstall();

        // The match is on any part of a line, in any case, so even a word that merely contains
        // "link" would fail the test.
        Assert.DoesNotContain(phone.Log.Lines, line => line.Contains("link", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Puts a pipe, a folder or a link to what the target names where a file of the game belongs.</summary>
    private static void PutInPlace(string path, string kind, Func<string> target)
    {
        switch (kind)
        {
            case "pipe":
                // The mode reads in threes: 110 lets the owner read and write, 100 and 100 let
                // group and others read, less the process's umask. mkfifo returns 0 on success and
                // -1 on failure, such as a path already taken.
                Assert.Equal(0, MakePipe(path, 0b110_100_100));
                break;
            case "folder":
                // The inner folder makes this one non-empty, so a plain delete of it fails.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            // Every other kind ends here, "link" as well as the longer names, so a misspelt kind
            // would also make a link.
            default:
                File.CreateSymbolicLink(path, target());
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
