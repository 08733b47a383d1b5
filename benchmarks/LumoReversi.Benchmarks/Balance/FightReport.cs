/*
 * Measures how kinds of players fare in dungeons and raids, and prints a table for each question.
 * Every trial equips its phone first, then plays its stages in order on that same phone, so what
 * one match saves is there in the next. A dungeon run yields whether all floors were won, a raid
 * the matches and the level for each boss.
 */
using LumoReversi.Data.Master.Events;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Progression.Characters.Status;
using static LumoReversi.Benchmarks.Balance.Markdown;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>Whole dungeon runs and raids, with everything that the save carries from one match to the next.</summary>
internal sealed class FightReport(Catalogue catalogue, Trials trials)
{
    /// <summary>
    /// A boss may fall in the 40th match at the latest; a 40th loss ends the trial with an
    /// exception.
    /// </summary>
    private const int MostRaidMatches = 40;

    private static readonly int[] WoolScarf = [301];
    private static readonly int[] DungeonGear = [301, 302, 306];
    private static readonly int[] RaidGear = [304, 305, 306];

    public void Dungeons()
    {
        (Player Player, int[] Gear)[] columns =
        [
            (Player.Newcomer, []), (Player.Newcomer, DungeonGear),
            (Player.Middling, []), (Player.Middling, WoolScarf), (Player.Middling, DungeonGear),
        ];
        Table("Dungeons: % of runs cleared", "Dungeon", "Newcomer", "equipped", "Middling", "with the scarf", "equipped");
        foreach (var dungeon in catalogue.Events(EventType.Dungeon))
        {
            var floors = catalogue.Stages(dungeon.event_id);
            // The trials of a column run only when the row below gathers its cells.
            var runs = columns.Select(column => trials.Run(phone => Clears(phone, column.Player, column.Gear, floors)));
            Row([dungeon.event_name, .. runs.Select(Percent)]);
        }
    }

    public void Fighters()
    {
        var dungeon = catalogue.Events(EventType.Dungeon).Last();
        var floors = catalogue.Stages(dungeon.event_id);
        var boss = catalogue.Stages(catalogue.Events(EventType.RaidBoss).First().event_id)[0];
        var characters = catalogue.Characters;

        Table("Fights by character, for the middling player", ["", .. characters.Select(character => character.Name)]);
        Row([$"{dungeon.event_name}, equipped: % cleared", .. characters.Select(character =>
            Percent(trials.Run(phone => Clears(phone, Player.Middling, DungeonGear, floors), character.Id)))]);
        // Only the first boss of the first raid is fought here, so each campaign has a single
        // entry.
        Row([$"{catalogue.NameOf(boss)}: matches", .. characters.Select(character =>
            Mean(trials.Run(phone => Raid(phone, Player.Middling, [], [boss])[0].Matches, character.Id)))]);
    }

    public void Raids()
    {
        (Player Player, int[] Gear)[] columns = [(Player.Newcomer, []), (Player.Middling, []), (Player.Middling, RaidGear)];
        Table("Raids: matches until the boss falls (level reached)", "Boss", "Newcomer", "Middling", "equipped");
        foreach (var raid in catalogue.Events(EventType.RaidBoss))
        {
            var bosses = catalogue.Stages(raid.event_id);
            // The list keeps the campaigns, since each boss's row reads them again; a lazy query
            // would replay all trials for each row.
            var campaigns = columns
                .Select(column => trials.Run(phone => Raid(phone, column.Player, column.Gear, bosses)))
                .ToList();
            foreach (var (index, boss) in bosses.Index())
            {
                // Each run holds one entry per boss in the order of the bosses, so the index picks
                // this boss out of every run.
                Row([catalogue.NameOf(boss), .. campaigns.Select(runs => Describe(runs.ConvertAll(run => run[index])))]);
            }
        }

        // Sieges of 3 matches at level 4 and 4 matches at level 6 give "3.5 (5)".
        static string Describe(List<(int Matches, int Level)> sieges) =>
            $"{Mean(sieges.Select(siege => siege.Matches))} ({Mean(sieges.Select(siege => siege.Level), "0")})";
    }

    private static void Equip(Phone phone, int[] gear) => phone.Do(() =>
    {
        foreach (var (slot, itemId) in gear.Index())
        {
            // Unique ids count from 1 while slots count from 0: the dungeon gear gets slots 0, 1,
            // 2 and ids 1, 2, 3.
            EquipmentSaveDataManager.Instance.SaveEquipment(slot, itemId, uniqueId: slot + 1);
        }
    });

    private bool Clears(Phone phone, Player player, int[] gear, List<StageData> floors)
    {
        Equip(phone, gear);
        // Stops at the first lost floor, which makes the whole run a failure.
        return floors.TrueForAll(floor => WinsAndReturns(phone, player, floor));
    }

    private List<(int Matches, int Level)> Raid(Phone phone, Player player, int[] gear, List<StageData> bosses)
    {
        Equip(phone, gear);
        var characterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        // The character is saved for the event of the first boss, so the list must not be empty
        // and its bosses should share one event.
        phone.Do(() => RaidBossSaveDataManager.Instance.SaveSelectedCharacter(characterId, bosses[0].event_id));
        // Bosses are fought in list order, and the level read after each includes what earlier
        // fights brought.
        return bosses.ConvertAll(boss =>
        {
            // Counts the winning match too: a win at the first try gives 1, two losses and a win
            // give 3.
            var matches = 1;
            while (!WinsAndReturns(phone, player, boss))
            {
                if (++matches > MostRaidMatches)
                {
                    throw new PhoneException($"{catalogue.NameOf(boss)} does not fall.");
                }
            }

            var status = phone.Get<PlayerCharacterStatus>();
            status.Initialize(characterId);
            return (matches, status.GetLevel());
        });
    }

    private bool WinsAndReturns(Phone phone, Player player, StageData stage)
    {
        var isWin = trials.Wins(phone, player, stage);
        // Goes home after a loss as well, so that the next match starts from the same place.
        phone.ReturnHome();
        return isWin;
    }
}
