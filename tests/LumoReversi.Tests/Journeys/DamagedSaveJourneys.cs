/*
 * Damages the save file or the character table and checks what the player still has afterwards.
 * The edits are made in the callback given to Phone.Restart, so the game reads them when it comes
 * up again. RestartWith does this for single records, after removing the backup and the digest,
 * while the last-good-copy test keeps a backup on purpose. Results are checked on the screen,
 * through the save managers and in the JSON on disk.
 */
using System.Text.Json.Nodes;
using LumoReversi.Data;
using LumoReversi.Desktop.Painting;
using LumoReversi.UI;

namespace LumoReversi.Tests.Journeys;

public sealed class DamagedSaveJourneys
{
    private const string Current = "RecordType_CurrentCharacterId";
    private const string Roster = "RecordType_Characters";
    private const string CharacterTable = "Master/character_master.csv";
    private const int Marlo = 3;

    /// <summary>
    /// The length is the least that the data path must reach. The first name has 26 characters, so
    /// a level takes 28 with its digit and separator; ten levels and the 5 of "/data" make 285,
    /// which leaves 15 for the temporary root to supply. The Japanese name has 13 characters: 10 ×
    /// 15 + 5 = 155, again 15 short of its 170.
    /// </summary>
    [Theory]
    [InlineData(Translations.English, "saves-of-the-lantern-city-", 10, 300)]
    [InlineData(Translations.Japanese, "saves-of-the-lantern-city-", 10, 300)]
    [InlineData(Translations.Japanese, "ランタンの街のセーブデータ", 10, 170)]
    [InlineData(Translations.English, "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 2, 220)]
    public void A_long_folder_is_named_in_lines_that_keep_the_dialogs_text_at_its_size(
        string language, string name, int depth, int length)
    {
        var root = Directory.CreateTempSubdirectory("lumo-long-");
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine([root.FullName, .. Enumerable.Range(0, depth).Select(i => $"{name}{i}")]));
            var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
            File.WriteAllText(Path.Combine(data, "save.json"), "{ broken");
            using var phone = Phone.NewInstall(new() { Folder = folder, Language = language });
            phone.Log.AllowError("set aside");
            // Checks the case and not the game: a path that came out too short might fit with no
            // effort and prove nothing.
            Assert.True(data.Length >= length, $"{data} is shorter than the case asks");

            var notice = phone.Find<SaveRecoveryNotice>();
            Assert.True(notice.IsShown);
            // The notice breaks the path into lines, so the breaks are taken out first. What is
            // left must equal the path exactly, with no character lost or added at a break.
            Assert.Equal(data, notice.FolderShown?.ReplaceLineEndings(""));
            // Gathers each visible text drawn below its style's size, so that a failure lists them
            // together with their boxes. Hidden and empty texts are passed over.
            var shrunk = from text in notice.SelfAndDescendants().OfType<Text>()
                         where text.IsActiveInHierarchy && text.Value != ""
                         let size = DrawnSize(text)
                         where size < text.Style.Size
                         select $"{text.Value.ReplaceLineEndings("|")} at {size:0.#} of {text.Style.Size} in {text.Size}";
            Assert.True(!shrunk.Any(), string.Join("\n", shrunk));
        }
        finally
        {
            root.Delete(recursive: true);
        }

        // Measures the text again with the desktop fonts, since the size it is drawn at comes from
        // fitting it into its box and not from its style. It goes by runes, so a character made of
        // a surrogate pair gives one glyph and not two halves.
        static float DrawnSize(Text text)
        {
            var fonts = new Fonts();
            List<Glyph> glyphs = [.. text.Value.EnumerateRunes().Select(character => fonts.Get(character, text.Style.IsBold))];
            return TextLayout.Fit(glyphs, text.Style, text.Size).FontSize;
        }
    }

    /// <summary>
    /// A null removes the record and any other text replaces it. For the current character, "two"
    /// in quotes is a string where a number belongs and brings up the notice, while -77 is a
    /// readable number and must be put right without one.
    /// </summary>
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

        // A value of the wrong type is damage that the player is told of; a value out of range is not.
        var isUnreadable = json is not null && !SaveSchema.Keys.IsReadable(key, json);
        Assert.Equal(isUnreadable, phone.Sees("Part of your save could not be read"));
        if (isUnreadable)
        {
            phone.Tap("OK");
        }

        // Visits the shop and the character list before the roster is checked, so the screens
        // themselves have to cope with the damaged record.
        phone.Tap("Start", "Shop", "Back", "Characters", "Back");

        // Exactly one character may be left. With the roster of -77 and 2, for example, the entry
        // without a character has to go and 2 has to stay.
        CharacterSaveDataManager.Instance.LoadCharacters(out var roster);
        Assert.Equal(GameConstants.CharacterId_Corva, Assert.Single(roster).id);
        Assert.True(phone.Sees("Corva"));
        phone.StartStage(stageNo: 1);
    }

    [Fact]
    public void A_player_with_no_character_left_chooses_again_and_keeps_their_coins()
    {
        using var phone = Phone.AtHome();

        // Both the choice and the roster must be gone for the rival to be asked for again. Money
        // gets the odd value 123, so that coins that were kept can be told from a fresh balance.
        RestartWith(phone, (Current, null), (Roster, null), ("Money", "123"));
        phone.Tap("Start", "Left", "OK");

        Assert.True(phone.Sees("Corva"));
        Assert.Equal(123, CurrencySaveDataManager.Instance.GetMoney());
    }

    [Fact]
    public void A_character_missing_from_the_table_is_left_out_and_comes_back_with_its_experience()
    {
        using var phone = Phone.AtHome();
        phone.GiveCharacters(Marlo);
        phone.Do(() => CharacterSaveDataManager.Instance.SaveExp(Marlo, 1234));
        phone.Tap("Characters");
        phone.PickCharacter(Marlo);
        phone.Tap("Back");

        // Marlo is the current character when his row disappears, so the game must also find
        // someone else to play with, here Tiwen.
        phone.Restart(() => phone.WriteResource(CharacterTable, WithoutRow(Marlo)));
        Assert.Contains(phone.Log.Lines, line => line.Contains("saved character 3 has no row"));
        phone.Tap("Start");
        Assert.True(phone.Sees("Tiwen"));
        phone.Tap("Characters");
        Assert.False(phone.Sees("Marlo"));
        phone.Tap("Back");
        phone.StartStage(stageNo: 1);

        phone.Restart(() => phone.WriteResource(CharacterTable, ShippedTable()));
        Assert.Equal(Marlo, CharacterSaveDataManager.Instance.GetCurrentCharacterId());
        Assert.True(CharacterSaveDataManager.Instance.LoadCharacter(Marlo, out var marlo));
        Assert.Equal(1234, marlo.exp);
        phone.Tap("Start", "Characters");
        Assert.True(phone.Sees("Marlo"));
    }

    [Fact]
    public void A_table_without_rows_deletes_nothing()
    {
        using var phone = Phone.AtHome();
        var before = Records(phone);

        // Keeps the header line alone. Every saved character now lacks a row, and a clean-up that
        // trusted this table would empty the roster.
        phone.Restart(() => phone.WriteResource(CharacterTable, ShippedTable().Split('\n')[0]));
        Assert.Equal(before, Records(phone));

        phone.Restart(() => phone.WriteResource(CharacterTable, ShippedTable()));
        Assert.Equal(before, Records(phone));
        phone.Tap("Start");
        Assert.True(phone.Sees("Tiwen"));
    }

    [Theory]
    [InlineData("Money", "\"lots\"")]
    [InlineData(Roster, "5")]
    [InlineData("RecordType_FirstPlay", "\"no\"")]
    public void A_value_of_the_wrong_type_costs_nothing_that_the_last_good_copy_holds(string key, string json)
    {
        using var phone = Phone.AtHome();
        phone.GiveCharacters(GameConstants.CharacterId_Corva, Marlo);
        phone.Do(() => CurrencySaveDataManager.Instance.SaveMoney(12_000));
        var save = Path.Combine(phone.DataFolder, "save.json");

        phone.Restart(() =>
        {
            // The backup is copied before the damage is done, so it differs from the save only by
            // the one broken value. The order matters: copied afterwards, it would hold the damage
            // as well.
            File.Copy(save, save + ".bak", overwrite: true);
            var damaged = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
            damaged[key] = JsonNode.Parse(json);
            File.WriteAllText(save, damaged.ToJsonString());
        });

        phone.Log.AllowError("is unreadable");
        Assert.True(phone.Sees("Your latest save could not be read"));
        phone.Tap("OK", "Start", "Shop");
        Assert.True(phone.Sees("12000"));
        phone.Tap("Back", "Characters");
        Assert.True(phone.Sees("Tiwen") && phone.Sees("Corva") && phone.Sees("Marlo"));
        phone.PickCharacter(Marlo);

        // By now the game has restored the save and picked a character, so reading the backup here
        // shows that the damaged file was not copied over it on the way.
        var lastGood = JsonNode.Parse(File.ReadAllText(save + ".bak"))!.AsObject();
        Assert.Equal(12_000, (int)lastGood["Money"]!);
        // Tiwen, whom the player has from the start, and the two given above.
        Assert.Equal(3, lastGood[Roster]!.AsArray().Count);
        Assert.False((bool)lastGood["RecordType_FirstPlay"]!);
        phone.Log.ExpectError("save.json is unreadable");
    }

    private static string ShippedTable() => File.ReadAllText(Path.Combine(Repository.Resources, CharacterTable));

    /// <summary>
    /// The comma belongs to the prefix: "3," drops the row of character 3 but would leave those of
    /// 30 or 31.
    /// </summary>
    private static string WithoutRow(int characterId) =>
        string.Join('\n', ShippedTable().Split('\n').Where(line => !line.StartsWith($"{characterId},", StringComparison.Ordinal)));

    // Only what a lost row could take: the roster, the current character and the first-play flag.
    private static string Records(Phone phone)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(phone.DataFolder, "save.json")))!.AsObject();
        // A missing record becomes an empty piece between the spaces, so losing one changes the
        // string and fails the comparison.
        return string.Join(' ', new[] { Roster, Current, "RecordType_FirstPlay" }.Select(key => save[key]?.ToJsonString()));
    }

    private static void RestartWith(Phone phone, params (string Key, string? Json)[] records)
    {
        phone.Log.AllowError("The saved ");

        // Without a last good copy, a value of the wrong type counts as missing.
        phone.Log.AllowError("save.json is unreadable");
        phone.Restart(() =>
        {
            var path = Path.Combine(phone.DataFolder, "save.json");
            // With a backup in place the game could restore the whole save from it, and the
            // damaged record would never be put to the test.
            File.Delete(path + ".bak");
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();

            // As a game wrote it before copies carried a digest, so that the damage is read as it stands.
            save.Remove("$digest");
            foreach (var (key, json) in records)
            {
                // Removing first lets a null json stand for a record that is absent, which is not
                // the same as one holding a JSON null.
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
