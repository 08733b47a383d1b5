/*
 * Pins down what a finished match writes to the save data: coins, diamonds, items, unlocks and
 * counts of clears and plays. InStage starts a stage with small reward and stage tables of its
 * own; a test then ends the match, opens the result menu, which is the moment of saving, and reads
 * the save managers. The remaining tests cover a save that fails half way and a two-player match,
 * which must leave nothing behind.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Result.Saving;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Tests.Match.Result;

public sealed class ResultSavingTests
{
    /// <summary>
    /// The stage prize and the finds on the board use this same item, so both add to one count.
    /// </summary>
    private const int Glowfly = 105;

    private static readonly StageLevelKey Played = new(1, 1, (int)Difficulty.Hard, 1);
    /// <summary>
    /// The stage that the default unlock text "2-3" opens, at the difficulty just played.
    /// </summary>
    private static readonly StageLevelKey Next = new(2, 3, (int)Difficulty.Hard, 1);

    /// <summary>
    /// Reads the managers anew on each use, so it gives the current amounts, also after a restart.
    /// </summary>
    private static (int Coins, int Diamonds, int Glowflies) Wealth => (
        CurrencySaveDataManager.Instance.GetMoney(),
        CurrencySaveDataManager.Instance.GetDiamond(),
        ItemSaveDataManager.Instance.GetItemCount(Glowfly));

    [Fact]
    public void A_win_is_saved_once_when_the_result_menu_opens_and_only_the_first_pays_diamonds()
    {
        using var phone = InStage();
        phone.Character(PlayerTurn.Dark).AddGetItemOnBoard(Glowfly);
        phone.WinMatch();
        Assert.Equal(SoundConstants.SE_Win, phone.Speaker.Played[^1]);
        phone.Tap("OK");
        phone.CloseAdIfUp();
        Assert.Subset(phone.Texts.ToHashSet(), new HashSet<string> { "First clear", "190", "19", "6" });
        // Takes the label and the text right after it, so each number is checked beside its own
        // label and not just somewhere on the screen.
        Assert.Equal(["Stage prize", "19"], phone.Texts.SkipWhile(text => text != "Stage prize").Take(2));
        Assert.Equal(["Found on the board", "6"], phone.Texts.SkipWhile(text => text != "Found on the board").Take(2));
        // The rewards are already on show here but not yet saved; that happens with the next OK.
        Assert.Equal((0, 0, 0), Wealth);

        phone.Tap("OK", "See the board", "Next");
        phone.ReturnHome();
        // The 25 items are the 19 of the prize plus the 6 found on the board. Going to the board
        // and back must not pay them twice.
        Assert.Equal((190, 5, 25), Wealth);
        Assert.True(StageSaveDataManager.Instance.LoadStageLevelUnlock(Next));
        Assert.True(ProductSaveDataManager.Instance.IsUnlock(3));

        phone.StartStage(1, 1, Difficulty.Hard);
        phone.WinMatch();
        phone.OpenResultMenu();
        // The second win adds 190 coins again and 19 items (25 + 19 = 44), with nothing put on the
        // board this time. The diamonds stay at 5.
        Assert.Equal((380, 5, 44), Wealth);
        Assert.Equal(2, StageSaveDataManager.Instance.LoadStageLevelClearCount(Played));
    }

    [Fact]
    public void A_loss_pays_a_consolation_and_counts_a_play_but_opens_nothing()
    {
        using var phone = InStage();
        phone.Character(PlayerTurn.Dark).AddGetItemOnBoard(Glowfly);

        phone.LoseMatch();
        phone.OpenResultMenu();

        Assert.Equal((6, 0, 4), Wealth);
        Assert.Equal(1, StageSaveDataManager.Instance.GetTodayPlayCount(Played));
        // The stage table holds the same unlock as in the test of a win, so only the lost result
        // keeps the next stage shut.
        Assert.False(StageSaveDataManager.Instance.LoadStageLevelUnlock(Next));
    }

    /// <summary>
    /// The rows are an empty unlock, one whose second part is no number, and a reward id missing
    /// from the table, whose only row is 1.
    /// </summary>
    [Theory]
    [InlineData("", 1, "Invalid unlock")]
    [InlineData("2-x", 1, "Invalid unlock")]
    [InlineData("2-3", 404, "RewardData not found")]
    public void Bad_data_is_logged_and_the_rest_of_the_result_is_still_saved(string unlock, int rewardId, string error)
    {
        using var phone = InStage(unlock, rewardId);
        phone.Log.AllowError("RewardBackgrounds Show Error");

        phone.WinMatch();
        phone.OpenResultMenu();

        phone.Log.ExpectError(error);
        Assert.Equal(1, StageSaveDataManager.Instance.LoadStageLevelClearCount(Played));
        Assert.Equal(1, StageSaveDataManager.Instance.GetTodayPlayCount(Played));
    }

    [Fact]
    public void A_result_that_fails_part_way_saves_nothing()
    {
        using var phone = InStage();

        // The board items are saved after the coins, and there is no character to ask for them once the match is gone.
        phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        phone.Step();
        Assert.ThrowsAny<Exception>(() => phone.Get<ResultSaveExecutor>().Save(GameResult.YouWin));

        phone.Log.ExpectError("index out of range");
        // Restarting makes the check read what was really stored, not what the failed save may
        // have left in memory.
        phone.Restart();
        Assert.Equal((0, 0, 0), Wealth);
    }

    [Fact]
    public void A_match_of_two_players_saves_nothing()
    {
        using var phone = Phone.AtHome();
        var file = Path.Combine(phone.DataFolder, "save.json");
        // Comparing the whole text catches any change to the save, not only to coins or counts.
        var before = File.ReadAllText(file);

        phone.StartTwoPlayers();
        phone.WinMatch();
        Assert.True(phone.Sees("Black wins!"));
        phone.ReturnHome();

        Assert.Equal(before, File.ReadAllText(file));
    }

    /// <summary>
    /// The caller owns the returned phone and must dispose it. The raw string drops the indentation
    /// of its closing quotes, so each table line starts at its first column.
    /// </summary>
    private static Phone InStage(string unlock = "2-3", int rewardId = 1)
    {
        var phone = Phone.AtHome(new()
        {
            Resources =
            {
                ["Master/reward_master.csv"] = $"reward_id,money,first_time_diamond,item_id,item_num\n1,100,5,{Glowfly},10",
                ["Master/stage_master.csv"] = $"""
                    stage_id,stage_no,stage_level,character_id,board_id,bgm_id,unlock_product_id,unlock,reward_id
                    1,1,1,2,1,1,3,{unlock},{rewardId}
                    """,
            },
        });
        phone.StartStage(1, 1, Difficulty.Hard);
        return phone;
    }
}
