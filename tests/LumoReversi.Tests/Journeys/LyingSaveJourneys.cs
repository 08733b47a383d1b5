using System.Text.Json.Nodes;

namespace LumoReversi.Tests.Journeys;

/// <summary>Copies of the save that still parse, yet do not hold what the player owns.</summary>
public sealed class LyingSaveJourneys
{
    private const string Version = "LumoReversiSaveDataVersion";
    private const int Marlo = 3;

    [Theory]
    [InlineData("version key renamed", true, true)]
    [InlineData("version key renamed", false, true)]
    [InlineData("version key renamed", false, false)]
    [InlineData("empty object", true, true)]
    [InlineData("another program's", true, true)]
    [InlineData("another program's", false, true)]
    [InlineData("field name flipped", true, true)]
    [InlineData("digit changed", true, true)]
    public void A_copy_that_parses_but_lies_costs_the_player_nothing(string damage, bool hasDigest, bool hasLastGood)
    {
        using var phone = PlayerWithProgress();
        var save = Path.Combine(phone.DataFolder, "save.json");

        phone.Log.AllowError("set aside");
        phone.Restart(() =>
        {
            File.Copy(save, save + ".bak", overwrite: true);
            foreach (var copy in new[] { save, save + ".bak" }.Where(_ => !hasDigest))
            {
                File.WriteAllText(copy, WithoutDigest(File.ReadAllText(copy)));
            }

            if (!hasLastGood)
            {
                File.Delete(save + ".bak");
            }

            File.WriteAllText(save, Damage(damage, File.ReadAllText(save)));
        });

        AssertProgressKept(phone);
        phone.Tap("Start");
        Assert.False(phone.Sees("Choose your partner"));

        // The launch has written several times by now; the last good copy holds what the player owns.
        var lastGood = JsonNode.Parse(File.ReadAllText(save + ".bak"))!.AsObject();
        Assert.Equal(12_000, (int)lastGood["Money"]!);
        phone.Restart();
        AssertProgressKept(phone);
    }

    private static string Damage(string damage, string text) => damage switch
    {
        "version key renamed" => Once(text, $"\"{Version}\"", $"\"{Version[..^1]}m\""),
        "empty object" => "{}",
        "another program's" => """{ "windowWidth": 800, "theme": "dark", "recentFiles": [] }""",
        "field name flipped" => Once(text, "\"exp\":1234", "\"exP\":1234"),
        "digit changed" => Once(text, "12000", "13000"),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    private static string Once(string text, string part, string replacement)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        Assert.True(at >= 0, $"The save holds no {part}.");
        return text[..at] + replacement + text[(at + part.Length)..];
    }

    // A save as the game wrote it before copies carried a digest.
    private static string WithoutDigest(string text)
    {
        var save = JsonNode.Parse(text)!.AsObject();
        save.Remove("$digest");
        return save.ToJsonString();
    }

    private static Phone PlayerWithProgress()
    {
        var phone = Phone.AtHome();
        phone.SetBalances(12_000, 345);
        phone.GiveCharacters(Marlo);
        phone.Do(() =>
        {
            CharacterSaveDataManager.Instance.SaveExp(Marlo, 1234);
            BattleStatsSaveDataManager.Instance.SaveOnlineRating(1234.5f);
        });
        return phone;
    }

    private static void AssertProgressKept(Phone phone)
    {
        Assert.Equal((12_000, 345), (CurrencySaveDataManager.Instance.GetMoney(), CurrencySaveDataManager.Instance.GetDiamond()));
        Assert.Equal(1234.5f, BattleStatsSaveDataManager.Instance.LoadOnlineRating());
        Assert.True(CharacterSaveDataManager.Instance.LoadCharacter(Marlo, out var marlo));
        Assert.Equal(1234, marlo.exp);
    }
}
