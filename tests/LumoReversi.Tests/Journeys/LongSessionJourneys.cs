/*
 * Plays one long session through the shop, events, a dungeon and a raid, so that save.json gathers
 * many kinds of record, then restarts and checks that no copy was set aside as unreadable. The
 * text is captured before the last restart, and its top-level keys are tested against SaveSchema,
 * so the keys checked are those the game itself wrote.
 */
using System.Text.Json.Nodes;
using LumoReversi.Online.Rating;
using static LumoReversi.Online.Rating.CalcMemoryResult;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Tests.Journeys;

public sealed class LongSessionJourneys
{
    private const int WoolScarf = 301;

    [Fact]
    public void A_save_that_the_game_wrote_through_a_long_session_is_read_whole_after_a_restart()
    {
        using var phone = Phone.AtHome();
        phone.StartStage(stageNo: 1);
        phone.WinMatch();
        phone.ReturnHome();

        phone.SetBalances(coins: 50_000, diamonds: 500);
        phone.GiveTickets(2);
        phone.Tap("Shop", "Items");
        phone.TapProduct(WoolScarf);
        phone.TapProduct(GameConstants.PastEventItemId);
        phone.Tap("Plus", "Plus", "Yes");
        phone.Tap("Back", "Events", "Past events", "Yes", "Back", "Back");
        phone.Tap("Events", Festival, "Stages", "Easy", "Stage 1", "1-1");
        phone.WinMatch();
        phone.ReturnHome();

        phone.EnterDungeon(Lighthouse);
        phone.WinMatch();
        phone.OpenResultMenu();
        phone.Restart();

        phone.Tap("Start");
        phone.EnterRaid();
        phone.PlayMatch();
        phone.OpenResultMenu();
        // Calling the executor directly adds an online result to the save without a relay or an
        // opponent.
        phone.Do(() => phone.Get<MemoryOnlineSaveExecutor>().SaveOnline(MemoryResult.Win, 1234.5f));
        // Read before the restart, because a launch can write the file again.
        var written = File.ReadAllText(SaveFile(phone));

        phone.Restart();

        Assert.Empty(Directory.GetFiles(phone.DataFolder, "*.unreadable-*"));
        // The digest that ends the file is the store's, not a record of the game.
        var keys = JsonNode.Parse(written)!.AsObject().Select(entry => entry.Key).Where(key => key != "$digest").ToList();
        Assert.All(keys, key => Assert.True(SaveSchema.Keys.Knows(key), key));
        // These two guard the session itself: the key check alone would also pass on a save that
        // the raid and the stages had never reached.
        Assert.Contains(keys, key => key.StartsWith("RecordType_RaidBossBattleData ", StringComparison.Ordinal));
        Assert.Contains(keys, key => key.EndsWith("StageDailyPlayCount", StringComparison.Ordinal));
    }

    private static string SaveFile(Phone phone) => Path.Combine(phone.DataFolder, "save.json");
}
