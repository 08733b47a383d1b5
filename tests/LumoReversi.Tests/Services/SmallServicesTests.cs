using LumoReversi.Services.Cloud;
using LumoReversi.Services.Support;

namespace LumoReversi.Tests.Services;

public sealed class SmallServicesTests
{
    [Fact]
    public void The_title_shows_the_version_and_a_lost_version_code_reads_minus_one()
    {
        using var phone = Phone.NewInstall(new PhoneOptions().WithSettings("build", new { VersionCode = 12 }));
        Assert.Contains(phone.Texts, text => text.StartsWith($"Ver {GameConstants.ApplicationVersion}.12."));

        phone.Restart(() => phone.WriteResource("Settings/build.json", "{}"));
        phone.Log.ExpectError("Failed to get Android build version: ");
        Assert.True(phone.Sees($"{GameConstants.ApplicationVersion}.-1."));
    }

    [Fact]
    public void Sharing_replaces_the_last_screenshot()
    {
        using var phone = Phone.Blank(() => [new ShareSNSButton()]);
        var path = Path.Combine(phone.DataFolder, "image.png");
        phone.Tap("Share");
        File.WriteAllText(path, "old");

        phone.Tap("Share");
        Assert.NotEqual("old", File.ReadAllText(path));
    }

    [Fact]
    public void A_cloud_backup_that_is_not_set_up_says_so()
    {
        using var phone = Phone.Blank(() => [new CloudSaveDataManager(), new CloudSavePresenter(), new CloudBackupPresenter()]);

        phone.Await(() => phone.Find<CloudSaveDataManager>().Sync("user", "secret"));
        phone.Log.ExpectError("not set up");
    }
}
