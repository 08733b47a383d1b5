using System.Text.Json.Nodes;
using LumoReversi.Data;

namespace LumoReversi.Tests.Journeys;

public sealed class DamagedSaveJourneys
{
    private const string Current = "RecordType_CurrentCharacterId";
    private const string Roster = "RecordType_Characters";

    [Theory]
    [InlineData(Current, null)]
    [InlineData(Current, "\"two\"")]
    [InlineData(Current, "-77")]
    [InlineData(Roster, null)]
    [InlineData(Roster, """[{"id":-77},{"id":2}]""")]
    [InlineData(Roster, """[null,{"id":2}]""")]
    [InlineData("RecordType_ProductPurchaseHistory", "[null]")]
    public void One_damaged_record_leaves_the_player_their_character(string key, string? json)
    {
        using var phone = Phone.NewInstall();
        phone.Tap("Start", "Left", "OK");

        RestartWith(phone, (key, json));
        phone.Tap("Start", "Shop", "Back", "Characters", "Back");

        CharacterSaveDataManager.Instance.LoadCharacters(out var roster);
        Assert.Equal(GameConstants.CharacterId_Corva, Assert.Single(roster).id);
        Assert.True(phone.Sees("Corva"));
        phone.StartStage(stageNo: 1);
    }

    [Fact]
    public void A_player_with_no_character_left_chooses_again_and_keeps_their_coins()
    {
        using var phone = Phone.AtHome();

        RestartWith(phone, (Current, null), (Roster, null), ("Money", "123"));
        phone.Tap("Start", "Left", "OK");

        Assert.True(phone.Sees("Corva"));
        Assert.Equal(123, CurrencySaveDataManager.Instance.GetMoney());
    }

    private static void RestartWith(Phone phone, params (string Key, string? Json)[] records)
    {
        phone.Log.AllowError("The saved ");
        phone.Restart(() =>
        {
            var path = Path.Combine(phone.DataFolder, "save.json");
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            foreach (var (key, json) in records)
            {
                save.Remove(key);
                if (json is not null)
                {
                    save[key] = JsonNode.Parse(json);
                }
            }

            File.WriteAllText(path, save.ToJsonString());
        });
    }
}
