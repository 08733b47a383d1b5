/*
 * Tests the debug panel, partly through F12 and its buttons and partly by calling the DebugOptions
 * methods behind them. Apart from the first test, the phones carry the debug settings of
 * Developer, without which F12 leaves the home menu as it was. An action is judged by what it
 * leaves in the saved data, the LifeManager, the data folder or on the board. The tests that fill
 * a board go through StartSmallMatch and count stones once the game is over.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Stages;
using LumoReversi.Services.Debugging;
using LumoReversi.Services.Debugging.Options;
using LumoReversi.Services.HouseAds;
using LumoReversi.Tests.Match;

namespace LumoReversi.Tests.Services.Debugging.Options;

public sealed class DebugPanelTests
{
    private static readonly PhoneOptions Developer = new PhoneOptions().WithDebugPanel();

    [Fact]
    public void As_shipped_f12_opens_nothing()
    {
        using var phone = Phone.AtHome();

        phone.Press(Key.F12);
        // A tappable home button shows that no panel lies over the menu.
        Assert.True(phone.CanTap("Game"));
    }

    [Fact]
    public void Numbers_are_typed_or_stepped_within_their_range_and_outlive_the_scene()
    {
        using var phone = Phone.AtHome(Developer);
        // Read before anything is typed, as the baseline for the sum added below.
        var coins = CurrencySaveDataManager.Instance.GetMoney();
        phone.Press(Key.F12);
        phone.Tap("Currency Coin");
        phone.Type("250");
        // The plus button steps the typed 250 to 251. The tap on Stage Level then moves the typing
        // to that field.
        phone.Tap("Currency Coin plus", "Stage Level");
        // 77 lies above the field's range and ends as 10, while the minus on Difficulty, already
        // at its lowest value, leaves it at 0.
        phone.Type("77");
        phone.Tap("Difficulty minus", "Close", "Support");
        phone.Press(Key.F12);
        // The panel is opened again in another scene, so the 251 that is saved must have outlived
        // the home menu. Reset comes after the save and sets only the option back to 0, not the
        // money.
        phone.Tap("Save Currency Coin", "Reset Currency Coin");

        var options = phone.Get<DebugOptions>();
        Assert.Equal((0, 10, 0), (options.CurrencyCoin, options.StageLevel, options.Difficulty));
        Assert.Equal(coins + 251, CurrencySaveDataManager.Instance.GetMoney());
    }

    [Fact]
    public void Every_action_runs_from_the_home_menu()
    {
        using var phone = Phone.AtHome(Developer);
        // Item and character values are filled in first, because an action that finds no row for
        // them logs an error.
        var options = phone.Get<DebugOptions>();
        (options.ItemId, options.ItemNum, options.Level, options.LevelUpCharacterId) = (GameConstants.PastEventItemId, 1, 2, 1);
        phone.Press(Key.F12);
        // Buttons inside a NumberOptionView only edit a number, and those outside the scroll view
        // are not actions, so both are left out. ToList fixes the selection before the taps start
        // to change the scene.
        var actions = phone.Find<DebugPanel>().SelfAndDescendants().OfType<Button>()
            .Where(button => button.Closest<NumberOptionView>() is null && button.Closest<ScrollView>() is not null)
            .ToList();

        // The exact count keeps the loop from passing on an empty or shortened list; it has to
        // change when an action is added or removed.
        Assert.Equal(28, actions.Count);
        foreach (var action in actions)
        {
            // The panel is shown again before each tap, since the action before may have closed it
            // or loaded another scene.
            phone.Do(DebugPanel.Instance.Show);
            phone.Step();
            phone.Tap(action);
        }
    }

    [Fact]
    public void A_level_or_item_without_a_row_logs_an_error_and_changes_nothing()
    {
        using var phone = Phone.AtHome(Developer);
        var options = phone.Get<DebugOptions>();
        // The last row is the highest level that exists. LevelUp to it succeeds, and Level++ then
        // names a level without a row.
        var last = phone.Get<LvExpMaster>().GetDataList()[^1];
        (options.LevelUpCharacterId, options.Level) = (CharacterSaveDataManager.Instance.GetCurrentCharacterId(), last.lv);
        options.LevelUp();
        options.Level++;

        // LevelUp now asks for the missing level, LevelUpPlusOne has no next level to go to, and
        // AddItem runs with an ItemId that was never set.
        foreach (var action in new[] { options.LevelUp, options.LevelUpPlusOne, options.AddItem })
        {
            action();
            phone.Log.ExpectError("Data is not found");
        }

        CharacterSaveDataManager.Instance.LoadCharacter(options.LevelUpCharacterId, out var character);
        // The experience still equals that of the last row, so neither failed level-up wrote
        // anything.
        Assert.Equal(last.exp, character!.exp);
        Assert.False(ItemSaveDataManager.Instance.HasItem(0));
    }

    [Fact]
    public void Unlocks_and_life_reach_the_running_game()
    {
        using var phone = Phone.AtHome(Developer);
        var (options, life) = (phone.Get<DebugOptions>(), phone.Get<LifeManager>());
        (options.CharacterId, options.Difficulty, options.UnlockStageRangeMax) = (2, (int)Difficulty.Hard, 3);
        // Two points are spent so that the one added later is not lost to a full bar.
        life.UseActionPoint(2, LifeType.RaidBoss);
        var points = life.GetPoint(LifeType.RaidBoss);

        options.UnlockRangeStageLevel();
        options.UnlockAllStageLevel();
        options.AddRaidBossLife();

        var stages = StageSaveDataManager.Instance;
        // The keys repeat the Hard difficulty and character 2 set above. With a range maximum of 3
        // the level key (3, 3) is open and (4, 1) stays closed.
        Assert.True(stages.LoadStageUnlock(StageKeyFactory.CreateStageKey(100, Difficulty.Hard, 2)));
        Assert.True(stages.LoadStageLevelUnlock(StageKeyFactory.CreateStageLevelKey(3, 3, Difficulty.Hard, 2)));
        Assert.False(stages.LoadStageLevelUnlock(StageKeyFactory.CreateStageLevelKey(4, 1, Difficulty.Hard, 2)));
        Assert.Equal(points + 1, life.GetPoint(LifeType.RaidBoss));
    }

    /// <summary>
    /// Dark and light add up to 16, the whole small board, in each row. The text is split at the
    /// bar into successive taps, so "Skill Debug|14998" makes two of them and fills the board 8 to
    /// 8.
    /// </summary>
    [Theory]
    [InlineData("Black Win", 16, 0)]
    [InlineData("White Win", 0, 16)]
    [InlineData("Skill Debug|14998", 8, 8)]
    [InlineData("Skill Debug|14999", 7, 9)]
    public void A_result_action_fills_a_small_board_with_its_own_colours(string taps, int dark, int light)
    {
        using var phone = StartSmallMatch();

        phone.Press(Key.F12);
        phone.Tap(taps.Split('|'));
        phone.WaitForGameOver();
        Assert.Equal((dark, light), (Stones(phone, PlayerTurn.Dark), Stones(phone, PlayerTurn.Light)));
    }

    [Fact]
    public void A_fill_while_the_computer_is_thinking_stands()
    {
        using var phone = StartSmallMatch();
        phone.WaitForTurn();
        phone.PlayTurn();
        // Guards the premise: without it the test could pass with the player to move and no
        // computer move pending.
        Assert.True(phone.Game().IsAITurn());

        // The option is called directly, so no panel taps pass between the check above and the
        // fill.
        phone.Do(phone.Get<DebugOptions>().BlackWinDebug);
        phone.WaitForGameOver();
        // A computer move that still landed after the fill would leave at least one light stone.
        Assert.Equal(0, Stones(phone, PlayerTurn.Light));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reset_starts_over_as_a_new_install_with_the_preferences_too(bool isInMatch)
    {
        using var phone = Phone.AtHome(Developer);
        // This folder lies outside the data folder, but its path begins with the same text and a
        // link inside the data folder leads to it. A reset that compared paths by prefix or
        // followed the link would delete the file "kept".
        var neighbour = Directory.CreateDirectory(phone.DataFolder + "-neighbour");
        File.WriteAllText(Path.Combine(neighbour.FullName, "kept"), "");
        File.WriteAllText(Path.Combine(phone.DataFolder, "image.png"), "");
        Directory.CreateSymbolicLink(Path.Combine(phone.DataFolder, "link"), neighbour.FullName);
        // Money, volumes, ad time and review answer are all moved off their starting values, so
        // that the reset has something to undo.
        CurrencySaveDataManager.Instance.SaveAddMoney(5);
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(-12, -30);
        HouseAdSchedule.RecordDisplay();
        Application.Current.Preferences.Save("ReviewCompletedKey", 1);
        if (isInMatch)
        {
            phone.StartTwoPlayers();
        }

        phone.Press(Key.F12);
        phone.Tap("Reset");

        Assert.Single(neighbour.GetFiles());
        Assert.False(File.Exists(Path.Combine(phone.DataFolder, "image.png")));
        Assert.False(File.Exists(Path.Combine(phone.DataFolder, "link")));
        Assert.Equal(GameConstants.InitialMoney, CurrencySaveDataManager.Instance.GetMoney());
        // As on a new install, no character has been chosen yet, and reading the current one
        // throws.
        Assert.Throws<KeyNotFoundException>(() => CharacterSaveDataManager.Instance.GetCurrentCharacterId());
        Assert.Equal((-20f, -20f, "", 0), Preferences());
        // The first check covers the values held by the running game, and the one after the
        // restart those that were stored.
        phone.Restart();
        Assert.Equal((-20f, -20f, "", 0), Preferences());
        phone.Tap("Start", "OK", "Game");

        static (float, float, string, int) Preferences()
        {
            SoundSettingsSaveDataManager.Instance.LoadSoundSetting(out var music, out var sounds);
            var store = Application.Current.Preferences;
            // The empty text and the 0 are the defaults passed to Load, so they are what a missing
            // key gives.
            return (music, sounds, store.Load("HouseAd_BeforeDisplayTimerKey", ""), store.Load("ReviewCompletedKey", 0));
        }
    }

    [Fact]
    public void In_debug_mode_the_room_scene_asks_the_relay_and_returns()
    {
        var connection = new ScriptedConnection();
        using var phone = Phone.AtHome(Developer with { ReplaceBindings = connection.Bind });
        Assert.False(phone.CanTap("Debug"));
        MemoryConstants.IsDebugMode = true;
        // The flag was set after the home menu had been built, so the scene is loaded again before
        // its Debug button is looked for.
        phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        phone.Step(2);

        phone.Tap("Debug", "Rooms", "Request room info", "Back", "Start");
        // The scripted connection stands for the relay and records what is sent. The tap on Start
        // before this already showed that Back leads to the title.
        Assert.Contains("RequestRoomInfo", connection.Sent);
    }

    /// <summary>
    /// The debug settings are written while the game is closed, so that the launch that follows
    /// reads them; the tap on Start then leaves the title.
    /// </summary>
    private static Phone StartSmallMatch() => new TestStage().Start(phone =>
    {
        phone.Restart(() => phone.WriteResource("Settings/debug.json", Developer.Resources["Settings/debug.json"]));
        phone.Tap("Start");
    });

    private static int Stones(Phone phone, PlayerTurn side) => phone.Board().DiskPositions(side).Count();
}
