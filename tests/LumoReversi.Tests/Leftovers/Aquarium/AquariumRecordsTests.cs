/*
 * Checks the saved records of the aquarium and shop through the shared SaveDataManager, each test
 * on a blank phone. Restarts separate what was really stored from what was only in memory. The
 * tests cover first-time data, a suspended game and the shop level, including calls that must
 * change nothing.
 */
using LumoReversi.Leftovers.Aquarium;
using LumoReversi.Leftovers.FruitShop;

namespace LumoReversi.Tests.Leftovers.Aquarium;

public sealed class AquariumRecordsTests
{
    private static SaveDataManager Saves => SaveDataManager.Instance;

    [Fact]
    public void The_initial_data_is_created_once_and_again_after_deleting_everything()
    {
        using var phone = Phone.Blank();
        var feedCountSaves = 0;
        // Counts the saves by their notifications, so a second Initialize that wrote again would
        // show up as 2.
        Saves.HeartUpdated.Subscribe(_ => feedCountSaves++);
        Assert.Throws<KeyNotFoundException>(() => Saves.GetGameStartTime());

        var start = phone.Time.GetUtcNow().ToUnixTimeSeconds();
        Saves.Initialize();
        phone.Time.Advance(TimeSpan.FromSeconds(100));
        Saves.Initialize();
        Assert.Equal((start, 1), (Saves.GetGameStartTime(), feedCountSaves));

        // Initial data leaves the id at 1, so the next two issued are 2 and 3.
        Assert.Equal([2, 3], new[] { Saves.SaveIssueCatId(), Saves.SaveIssueCatId() });
        Saves.Delete();
        phone.Restart();
        // The clock moved on by 100 seconds, so a new start time and an id back at 1 show that the
        // data was created afresh.
        Assert.Equal((start + 100, 1), (Saves.GetGameStartTime(), Saves.LoadIssueCatId()));
    }

    [Fact]
    public void A_suspended_game_survives_a_restart_until_it_is_deleted()
    {
        using var phone = Phone.Blank();
        // Deleting where nothing is stored returns false and must not write a key either.
        Assert.False(Saves.DeleteContinueData());
        Assert.Empty(phone.App.Save.Keys);

        var game = new SuspendSaveData(isValid: true, _level: 3, _isBlackTurn: true);
        Saves.SaveContinueData(game);
        phone.Restart();
        Saves.LoadContinueData(out var loaded);
        Assert.Equal((true, game), (Saves.ExistsContinueData(), loaded));

        Assert.True(Saves.DeleteContinueData());
        Assert.False(Saves.ExistsContinueData());
    }

    /// <summary>
    /// The level starts at 1. A limit of 0 is already passed, so nothing rises; a limit of 2 allows
    /// one step, and the second call is refused.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(2, true, 2)]
    public void The_shop_levels_up_as_far_as_the_limit(int limit, bool levelsUp, int finalLevel)
    {
        using var phone = Phone.Blank();
        GameConstants.MaxShopLevel = limit;
        var player = new PlayerData();

        Assert.Equal(!levelsUp, player.IsLevelMax());
        Assert.Equal((levelsUp, false), (Saves.LevelUpShop(), Saves.LevelUpShop()));
        Assert.Equal((finalLevel, true), (player.GetShopLevel(), player.IsLevelMax()));
    }
}
