/*
 * Covers three small services: the version line on the title, the shared screenshot and the cloud
 * backup. The version tests install the game with settings written for them, while the other two
 * place only the widgets they need on a blank phone. Results are read from the texts on screen,
 * the data folder and the log.
 */
using LumoReversi.Online.Connection;
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Cloud;
using LumoReversi.Services.Debugging;
using LumoReversi.Services.Support;

namespace LumoReversi.Tests.Services;

public sealed class SmallServicesTests
{
    [Fact]
    public void The_title_shows_the_version_and_a_lost_version_code_reads_minus_one()
    {
        using var phone = Phone.NewInstall(new PhoneOptions().WithSettings("build", new { VersionCode = 12 }));
        Assert.Contains(phone.Texts, text => text.StartsWith($"Ver {GameConstants.ApplicationVersion}.12."));

        // An empty object replaces the build settings while the game is closed, so the next launch
        // finds no version code, logs an error and shows -1.
        phone.Restart(() => phone.WriteResource("Settings/build.json", "{}"));
        phone.Log.ExpectError("Failed to get Android build version: ");
        Assert.True(phone.Sees($"{GameConstants.ApplicationVersion}.-1."));
    }

    [Theory]
    [InlineData(NetworkConfig.Environment.Development, "d")]
    [InlineData(NetworkConfig.Environment.Staging, "s")]
    [InlineData(NetworkConfig.Environment.Production, "p")]
    public void The_version_ends_with_the_relays_letter_and_marks_debugging(NetworkConfig.Environment environment, string letter)
    {
        // The three address pairs are the same, so only the environment can change the letter.
        var relay = new NetworkConfig(environment, "127.0.0.1", 3000, "127.0.0.1", 3000, "127.0.0.1", 3000);
        var options = new PhoneOptions().WithSettings("network", relay).WithSettings("build", new { VersionCode = 12 });
        using var phone = Phone.NewInstall(options);
        var version = $"Ver {GameConstants.ApplicationVersion}.12.{letter}";
        Assert.Contains(version, phone.Texts);

        DebugConstants.Enable(DebugConstants.DebugMode.DebugGetExp, true);
        // The title on screen was built before the flag was set, so a scene is loaded afresh to
        // show the mark.
        phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        phone.Step(2);
        Assert.Contains(version + " DEBUG_MODE", phone.Texts);
    }

    [Fact]
    public void Sharing_replaces_the_last_screenshot()
    {
        using var phone = Phone.Blank(() => [new ShareSNSButton()]);
        var path = Path.Combine(phone.DataFolder, "image.png");
        phone.Tap("Share");
        // Known content between the two shares: it is still there if the second share does not
        // write the file again.
        File.WriteAllText(path, "old");

        phone.Tap("Share");
        Assert.NotEqual("old", File.ReadAllText(path));
    }

    [Fact]
    public void A_cloud_backup_that_is_not_set_up_says_so()
    {
        using var phone = Phone.Blank(() => [new CloudSaveDataManager(), new CloudSavePresenter(), new CloudBackupPresenter()]);

        // The call has to finish without throwing; the missing setup is reported in the log alone.
        phone.Await(() => phone.Find<CloudSaveDataManager>().Sync("user", "secret"));
        phone.Log.ExpectError("not set up");
    }
}
