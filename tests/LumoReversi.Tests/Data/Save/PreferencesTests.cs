/*
 * Saves good preferences, then puts a value of the wrong type under one key of the file and leaves
 * an intact backup beside it. After two restarts the settings must read as they were saved, and
 * both files must hold the good value again.
 */
using System.Text.Json.Nodes;
using LumoReversi.Services.HouseAds;
using LumoReversi.Services.Reviews;

namespace LumoReversi.Tests.Data.Save;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("RecordType_BGMVolume", "\"loud\"")]
    [InlineData("RecordType_SEVolume", "null")]
    [InlineData("ReviewCompletedKey", "\"yes\"")]
    [InlineData("HouseAd_BeforeDisplayTimerKey", "[]")]
    public void A_value_of_the_wrong_type_costs_nothing_that_the_last_good_copy_holds(string key, string json)
    {
        using var phone = Phone.AtHome();
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(-12, -30);
        phone.App.Preferences.Save("ReviewCompletedKey", 1);
        phone.Do(HouseAdSchedule.RecordDisplay);
        var preferences = Path.Combine(phone.DataFolder, "preferences.json");
        var good = Read(preferences);

        phone.Restart(() =>
        {
            // The copy must come before the damage, or the backup would hold the bad value too.
            File.Copy(preferences, preferences + ".bak", overwrite: true);
            var damaged = Read(preferences);
            // Only this value changes and the file stays valid JSON, so the fault lies in the type
            // and not in the syntax.
            damaged[key] = JsonNode.Parse(json);
            File.WriteAllText(preferences, damaged.ToJsonString());
        });
        phone.Restart();

        SoundSettingsSaveDataManager.Instance.LoadSoundSetting(out var music, out var effects);
        Assert.Equal((-12f, -30f, true), (music, effects, phone.Find<Review>().IsReviewCompleted()));
        Assert.All(
            new[] { preferences, preferences + ".bak" },
            file => Assert.Equal(good[key]!.ToJsonString(), Read(file)[key]!.ToJsonString()));
        phone.Log.ExpectError("preferences.json is unreadable");
    }

    private static JsonObject Read(string file) => JsonNode.Parse(File.ReadAllText(file))!.AsObject();
}
