/*
 * Damages save.json between two launches and checks what the player gets back and is told. Each
 * test builds the same progress with PlayerWithProgress and edits the files inside the Restart
 * callback, so that the next launch is the first to meet the damage. When the latest copy is
 * rejected, the game falls back to save.json.bak and says so once; when both copies are
 * unreadable, it keeps them under .unreadable-1 names and begins a new game. Damage and
 * AssertProgressKept depend on the exact figures that PlayerWithProgress saves.
 */
using System.Text.Json.Nodes;
using LumoReversi.UI;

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

        // Allowed before the restart, since the copies are read, and may be rejected, while the
        // game starts again.
        phone.Log.AllowError("set aside");
        phone.Restart(() =>
        {
            // Both copies now hold the latest state, so falling back to the .bak loses nothing and
            // AssertProgressKept can ask for the same figures in each row.
            File.Copy(save, save + ".bak", overwrite: true);
            // The filter ignores the file name: it passes both copies when hasDigest is false and
            // neither when it is true.
            foreach (var copy in new[] { save, save + ".bak" }.Where(_ => !hasDigest))
            {
                File.WriteAllText(copy, WithoutDigest(File.ReadAllText(copy)));
            }

            // Without a .bak, the progress can only come from the damaged file itself. The one row
            // that does this, a renamed version key and no digest, must still load, and without a
            // notice.
            if (!hasLastGood)
            {
                File.Delete(save + ".bak");
            }

            // Damage comes last, after the .bak was taken, so that only save.json lies.
            File.WriteAllText(save, Damage(damage, File.ReadAllText(save)));
        });

        AssertProgressKept(phone);
        Assert.Equal(hasLastGood, phone.Sees("Your latest save could not be read"));
        if (hasLastGood)
        {
            phone.Tap("OK");
        }

        phone.Tap("Start");
        Assert.False(phone.Sees("Choose your partner"));

        // The launch has written several times by now; the last good copy holds what the player owns.
        var lastGood = JsonNode.Parse(File.ReadAllText(save + ".bak"))!.AsObject();
        // In the "digit changed" row the damaged file says 13000, so 12000 here shows that the
        // false figure never replaced the good one.
        Assert.Equal(12_000, (int)lastGood["Money"]!);
        phone.Restart();
        AssertProgressKept(phone);
    }

    [Theory]
    [InlineData(Translations.English, "Your latest save could not be read", "the last thing you did may be missing")]
    [InlineData(Translations.Japanese, "最新のセーブデータを読み込めませんでした", "最後に行ったことが反映されていない")]
    public void The_player_is_told_once_that_the_save_before_the_latest_was_used(string language, string caption, string detail)
    {
        using var phone = PlayerWithProgress(language);
        // One more save leaves 13,000 in save.json and the 12,000 state in the .bak, so losing the
        // latest copy costs just this step, as the balance checked below shows.
        phone.Do(() => CurrencySaveDataManager.Instance.SaveMoney(13_000));
        var save = Path.Combine(phone.DataFolder, "save.json");

        phone.Log.AllowError("set aside");
        phone.Restart(() => CutOneByte(save));

        Assert.True(phone.Sees(caption) && phone.Sees(detail));
        Assert.Contains(phone.Log.Lines, line => line.Contains("Your latest save could not be read. The save before it was used"));
        phone.Tap("OK");
        Assert.False(phone.Sees(caption));
        Assert.Equal(12_000, CurrencySaveDataManager.Instance.GetMoney());
        phone.Tap("Start");
        Assert.False(phone.Sees(Translations.Get("key_ChooseFirstCharacter")));

        phone.Restart();
        Assert.False(phone.Sees(caption));
    }

    [Theory]
    [InlineData(Translations.English, "Your save could not be read", "A new game begins")]
    [InlineData(Translations.Japanese, "セーブデータを読み込めませんでした", "新しいゲームを始めます")]
    public void A_player_whose_copies_are_both_unreadable_is_told_that_a_new_game_begins_and_where_they_were_kept(
        string language, string caption, string detail)
    {
        using var phone = PlayerWithProgress(language);
        var save = Path.Combine(phone.DataFolder, "save.json");

        phone.Log.AllowError("set aside");
        phone.Restart(() =>
        {
            CutOneByte(save);
            CutOneByte(save + ".bak");
        });

        Assert.True(phone.Sees(caption) && phone.Sees(detail));
        // The notice may break the path over several lines, so line endings are removed before the
        // comparison.
        Assert.Equal(phone.DataFolder, phone.Find<SaveRecoveryNotice>().FolderShown?.ReplaceLineEndings(""));
        Assert.True(phone.Sees("save.json.unreadable-1, save.json.bak.unreadable-1"));
        Assert.All(new[] { "save.json.unreadable-1", "save.json.bak.unreadable-1" }, name => Assert.True(File.Exists(Path.Combine(phone.DataFolder, name))));
        Assert.Contains(phone.Log.Lines, line => line.Contains("Your save could not be read. A new game begins"));
        phone.Tap("OK", "Start");
        Assert.True(phone.Sees(Translations.Get("key_ChooseFirstCharacter")));
    }

    /// <summary>
    /// The file must hold at least one byte, since the range throws on an empty array.
    /// </summary>
    private static void CutOneByte(string file) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);

    /// <summary>
    /// Each result is still valid JSON. The renamed key ends in "Versiom" instead of "Version", and
    /// the two whole-text replacements drop any digest along with the player's data. An unknown
    /// name throws, so a misspelt row cannot pass as undamaged.
    /// </summary>
    private static string Damage(string damage, string text) => damage switch
    {
        "version key renamed" => Once(text, $"\"{Version}\"", $"\"{Version[..^1]}m\""),
        "empty object" => "{}",
        "another program's" => """{ "windowWidth": 800, "theme": "dark", "recentFiles": [] }""",
        "field name flipped" => Once(text, "\"exp\":1234", "\"exP\":1234"),
        "digit changed" => Once(text, "12000", "13000"),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    /// <summary>
    /// Replaces the first match only. The assertion stops the test when the part is missing, for
    /// otherwise a change in how the save is written would leave the file whole and the test would
    /// prove nothing.
    /// </summary>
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

    /// <summary>
    /// The caller owns the phone and must dispose it. Damage searches the file for 12000 and for an
    /// exp of 1234, so those figures have to change in both places together.
    /// </summary>
    private static Phone PlayerWithProgress(string language = Translations.English)
    {
        var phone = Phone.AtHome(new PhoneOptions { Language = language });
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
        // 1234.5 has an exact float form, so the comparison needs no tolerance.
        Assert.Equal(1234.5f, BattleStatsSaveDataManager.Instance.LoadOnlineRating());
        Assert.True(CharacterSaveDataManager.Instance.LoadCharacter(Marlo, out var marlo));
        Assert.Equal(1234, marlo.exp);
    }
}
