/*
 * Builds a phone whose master tables describe one small stage, and starts that stage. A test sets
 * the properties it cares about, and Start writes them into CSV and JSON resources that the game
 * loads as its own. The rows refer to each other by id, so a change to one table must be matched
 * in the others.
 */
namespace LumoReversi.Tests.Match;

/// <summary>A stage of a test's own, played on a 4×4 board against the computer.</summary>
internal sealed record TestStage
{
    public const int StageNo = 77;
    public const int RaidEventId = 9;

    /// <summary>
    /// Serves as stage, board and stage parameter id at once, and so also names the two files that
    /// the stage row points to.
    /// </summary>
    private const int Id = 7700;

    /// <summary>
    /// Four rows parted by single spaces, with '.' for empty, D for dark and L for light.
    /// </summary>
    public string Cells { get; init; } = ".... .DL. .LD. ....";

    public StageRule Rule { get; init; }

    /// <summary>With a skill the stage is a skill battle against the computer that uses it.</summary>
    public int EnemySkillId { get; init; }

    /// <summary>
    /// The event table written by Start holds only RaidEventId, so the default of 0 matches no row
    /// there.
    /// </summary>
    public int EventId { get; init; }

    public int MusicId { get; init; } = GameConstants.DefaultBGMId;

    public DungeonType DungeonType { get; init; }

    public Phone Start(Action<Phone>? atHome = null)
    {
        // One switch fills both battle_rule and ai_id, so a stage without an enemy skill gets 0 in
        // each.
        var usesSkills = EnemySkillId == GameConstants.SkillId_NoSkill ? 0 : 1;
        var phone = Phone.AtHome(new()
        {
            Resources =
            {
                ["Master/stage_master.csv"] =
                    "stage_id,stage_no,stage_level,level,character_id,battle_rule,ai_id,"
                    + "board_id,bgm_id,event_id,stage_rule,stage_param_id\n"
                    + $"{Id},{StageNo},1,3,2,{usesSkills},{usesSkills},{Id},{MusicId},{EventId},{(int)Rule},{Id}",
                ["Master/character_master.csv"] = "character_id,name,file_name,file_directory,skill_id\n"
                    + $"1,character_id_1_name,tiwen,Textures/Characters/,1\n"
                    + $"2,character_id_2_name,corva,Textures/Characters/,{EnemySkillId}",
                ["Master/event_master.csv"] = $"event_id,event_type\n{RaidEventId},{(int)EventType.RaidBoss}",
                ["Master/character_status_master.csv"] = "character_id,max_hp\n1,900\n2,900",
                ["Master/raidboss_playable_character.csv"] = $"character_id,event_id\n1,{RaidEventId}",
                ["Master/dungeon_master.csv"] = $"stage_no,dungeon_type\n{StageNo},{(int)DungeonType}",
                ["Localization/test_stage.json"] = """{ "skill_id_200_name": { "en": "Idle Turn" } }""",
                [$"StageParam/{Id}.json"] = """{ "items": [{ "itemID": 101, "itemCount": 1 }] }""",
                [$"BoardData/board_data_{Id}.csv"] = BoardFile(),
            },
        });
        // Runs after the home menu is up and before the stage starts, the last chance to prepare
        // what the match will read.
        atHome?.Invoke(phone);
        phone.StartStage(StageNo);
        return phone;
    }

    /// <summary>
    /// Each cell becomes its index in ".DL": the row ".DL." is written as "0,1,2,0". Any other
    /// character would give -1.
    /// </summary>
    private string BoardFile() =>
        string.Join('\n', Cells.Split(' ').Select(line => string.Join(',', line.Select(cell => ".DL".IndexOf(cell)))));
}
