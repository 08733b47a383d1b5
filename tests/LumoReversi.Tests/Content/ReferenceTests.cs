/*
 * Walks the tables row by row and looks up what each row names: texts, pictures, clips, JSON files
 * and rows of other tables. Most lookups go through the inherited Need methods, so a test carries
 * on past a missing one and lists it at the end; Optional skips columns where 0 means none. Some
 * tests also compare values, such as rising experience thresholds or the type of a dungeon's last
 * floor. Direct assertions and parsing errors end a test early.
 */
using LumoReversi.Data.StageParams;
using LumoReversi.Services.Debugging;
using static LumoReversi.Data.Master.Characters.SkillMaster;

namespace LumoReversi.Tests.Content;

/// <summary>Whatever the data names must exist.</summary>
public sealed class ReferenceTests : ContentTest
{
    /// <summary>
    /// A MultiPlace skill with this id is not asked for a pattern file.
    /// </summary>
    private const int BuiltInPatternSkillId = 400;

    /// <summary>
    /// The cut-in pictures of these characters are looked for directly under Textures, not in the
    /// character's own folder.
    /// </summary>
    private static readonly int[] SeparateCutinIds = [14, 16, 17, 18, 5002];

    [Fact]
    public void Characters_have_their_texts_pictures_and_skills() => Each<CharacterMaster, CharacterData>(character =>
    {
        var id = character.character_id;
        // Only a character with a texture atlas gets a slash here; otherwise the directory column
        // is joined to the file name as it stands. Directory "a" and file "b" give "a/b" with an
        // atlas and "ab" without.
        var folder = character.file_directory + (character.texture_atlas > 0 ? "/" : "");
        NeedTerms(character.name, $"character_id_{id}_name", $"character_id_{id}_detail");
        NeedPicture(folder + character.file_name);
        NeedPicture((SeparateCutinIds.Contains(id) ? "Textures/" : folder) + character.cutin_file_name);
        Optional(character.skill_id, skill => Need(Table<SkillMaster>().FindSkillData(skill), $"skill {skill}"));
        Optional(character.skill_id, skill => NeedTerms($"skill_id_{skill}_name"));
    });

    [Fact]
    public void Pattern_skills_have_their_patterns() => Each<SkillMaster, SkillData>(skill =>
    {
        // The order of the arms matters: the strong debug skill takes its own file whatever its
        // type, and only then does the type decide. Skills that reach the last arm need no file.
        var file = (skill.skill_id, (SkillType)skill.skill_type) switch
        {
            (DebugConstants.StrongSkillId, _) => $"SkillBoard/debug_skill{skill.skill_id}",
            (not BuiltInPatternSkillId, SkillType.MultiPlace) => $"SkillBoard/skill{skill.skill_id}",
            (_, SkillType.MultiPlaceCombo) => $"SkillBoardCombo/skill{skill.skill_id}",
            _ => null,
        };
        // The var pattern matches null too and only names the text, so a missing file still gets
        // to Need, which reports it and keeps the check below from running.
        if (file is not null && Assets.LoadText($"Skill/{file}") is var text && Need(text, file))
        {
            // Only the combo files may end with a line feed.
            Check(file.Contains("Combo") || !text.EndsWith('\n'), $"{file} ends with a line feed");
        }
    });

    [Fact]
    public void Every_level_has_a_higher_threshold_and_a_status()
    {
        // Starts below zero so that a first threshold of 0 counts as higher.
        var previous = -1;
        foreach (var level in Enumerable.Range(1, Table<GameSettingsMaster>().FindData(1)!.max_level))
        {
            Need(Table<CharacterLvStatusMaster>().FindData(level), $"status of level {level}");
            // A missing row takes the previous threshold and so fails the strict comparison. With
            // 0, 100, none, 300 level 3 is reported, as 100 is not above 100, and level 4 passes
            // against 100.
            var exp = Table<LvExpMaster>().FindLvExpData(level)?.exp ?? previous;
            Check(exp > previous, $"Level {level} has no threshold above the level before");
            previous = exp;
        }
    }

    [Fact]
    public void Stages_have_their_opponents_music_rewards_and_items()
    {
        // Repeated ids fail here at once, before the rows are checked.
        Assert.Distinct(Stages.Select(stage => stage.stage_id));
        Each<StageMaster, StageData>(stage =>
        {
            NeedCharacter(stage.character_id);
            NeedTrack(stage.bgm_id);
            Need(Table<RewardMaster>().GetReward(stage.reward_id), $"reward {stage.reward_id}");
            Optional(stage.event_id, NeedEvent);
            Optional(stage.unlock_product_id, NeedProduct);
            // This column holds a rule, not an id: Optional serves to skip rule 0, and the lambda
            // ignores its argument.
            Optional(stage.stage_rule, _ => Need(ParamOf(stage)?.items.FirstOrDefault(), $"items of stage {stage.stage_id}"));
            Array.ForEach(BoardItemsOf(stage), item => NeedItem(item.itemID));
        });
        Each<RewardMaster, RewardData>(reward => Optional(reward.item_id, NeedItem));
        Each<ForceStageUnlockMaster, ForceStageUnlockData>(row => NeedStage(row.stage_no));
        // These two tables name a single row by stage_id, whereas NeedStage takes a stage number
        // and looks for its level 1.
        Each<StageViewMaster, StageViewData>(row => NeedStageRow(row.stage_id));
        Each<StagePlayLimitMaster, StageTypeData>(row => NeedStageRow(row.stage_id));
        Each<StageUnlockMaster, StageUnlockData>(row =>
        {
            NeedStage(row.stage_no);
            NeedDate(row.start_date);
            Optional(row.product_id, NeedProduct);
        });
    }

    [Fact]
    public void Dungeon_floors_have_an_enemy_with_hit_points_and_only_the_last_one_ends_the_run()
    {
        Each<DungeonMaster, DungeonData>(dungeon => NeedTerms(dungeon.name));
        foreach (var floor in Stages.Where(stage => (StageRule)stage.stage_rule == StageRule.Dungeon))
        {
            var enemy = Table<CharacterStatusMaster>().GetCharacterStatus(floor.character_id);
            // The pattern fails for a missing status row as well as for hit points of 0 or less.
            Check(enemy is { max_hp: > 0 }, $"Character {floor.character_id} has no hit points");
            var dungeon = Table<DungeonMaster>().GetData(floor.stage_no);
            // Raid bosses are exempt from the floor check. Need comes first, so the type is read
            // only from a dungeon that exists.
            if (Need(dungeon, $"dungeon {floor.stage_no}") && (DungeonType)dungeon.dungeon_type != DungeonType.RaidBoss)
            {
                var isLast = floor.stage_level == Table<StageMaster>().GetStageLevelCount(floor.stage_no);
                // Compares both ways: the last level must be marked as the last floor, and an
                // earlier one must not be. A missing parameter file counts as not marked, so it is
                // a fault here only on the last level.
                Check(isLast == (ParamOf(floor)?.floorType == StageParam.LastFloor), $"Wrong floor type: {floor.stage_id}");
            }
        }
    }

    [Fact]
    public void Events_have_their_names_pictures_dates_and_stages()
    {
        Each<EventMaster, LumoEventData>(row =>
        {
            NeedTerms($"event_id_{row.event_id}_name");
            NeedPicture($"Textures/event/Banner/event_banner_{row.event_id}");
            NeedPicture($"Textures/Backgrounds/gameback_{row.event_id}");
            NeedDate(row.start_date);
            NeedDate(row.end_date);
            // The link runs from stage to event, so the stages are searched for one that names
            // this event.
            Need(Stages.FirstOrDefault(stage => stage.event_id == row.event_id), $"stages of event {row.event_id}");
        });
        Each<PastEventMaster, PastEventData>(row => NeedEvent(row.event_id));
        Each<EventParamMaster, EventParamData>(row => NeedEvent(row.event_id));
        Each<EventDifficultyMaster, EventDifficultyData>(row => NeedEvent(row.event_id));
        Each<EventCurrencyMaster, EventCurrencyData>(row =>
        {
            NeedEvent(row.event_id);
            Optional(row.currency_item_id_1, NeedItem);
            Optional(row.currency_item_id_2, NeedItem);
        });
        Each<RaidBossPlayableMaster, RaidBossPlayableData>(row =>
        {
            NeedEvent(row.event_id);
            NeedCharacter(row.character_id);
        });
    }

    [Fact]
    public void Items_tracks_and_products_have_what_the_shop_shows()
    {
        // Loaded once for all tracks, whose file_name must equal the name of a clip.
        var clips = Assets.LoadAudioClips("Audio/BGM");
        Each<BGMMaster, BGMData>(track =>
        {
            NeedTerms($"bgm_id_{track.bgm_id}_name", track.arranger);
            Need(clips.Find(clip => clip.Name == track.file_name), $"clip {track.file_name}");
        });
        Each<ItemMaster, ItemData>(item =>
        {
            NeedTerms($"item_id_{item.item_id}_name", $"item_id_{item.item_id}_detail");
            NeedPicture($"Textures/item/{item.item_id}");
        });
        Each<ShopMaster, LumoShopData>(product =>
        {
            // For a product file_name holds the number of the goods, not a path; text that is no
            // number throws and ends the test.
            var (category, goodsId) = ((ShopMaster.Category)product.category_id, int.Parse(product.file_name));
            // The position in this array is the category_id: 0 looks for a character, 1 for an
            // item, 2 for a track. Another number throws, so a new category needs an entry here.
            Action<int>[] needByCategory = [NeedCharacter, NeedItem, NeedTrack];
            needByCategory[product.category_id](goodsId);
            NeedTerms(product.detail);
            Optional(product.event_id, NeedEvent);
            // A product in the item category must share its id with the item: product 12 that
            // sells item 13 is a fault.
            Check(category != ShopMaster.Category.Item || goodsId == product.product_id, $"Product id is not item id {goodsId}");
        });
    }

    [Fact]
    public void Scenarios_have_their_lines_speakers_and_views()
    {
        // A lookup gives an empty sequence for an unknown number, so a missing scenario is
        // reported by NeedScenario and does not throw below.
        var lines = Table<ScenarioMaster>().GetScenarioList().ToLookup(line => line.senario_no);
        NeedScenario(GameConstants.TiwenTutorial_ScenarioNo);
        NeedScenario(GameConstants.CorvaTutorial_ScenarioNo);
        Each<ScenarioMaster, ScenerioData>(line =>
        {
            NeedTerms($"senario_text_id_{line.text_id}");
            // A line with an empty speaker name needs no term for it.
            NeedTerms(line.character_name == "" ? [] : [line.character_name]);
            Optional(line.character_id, NeedCharacter);
        });
        Each<StageScenarioMaster, StageScenarioData>(scene =>
        {
            Need(Table<StageMaster>().FindStageData(scene.stage_no, scene.stage_level), $"level of scene {scene.scenario_no}");
            NeedScenario(scene.scenario_no);
            var pages = Assets.LoadJson<PageSet>($"Scenario/Pages/ScenarioPages_{scene.scenario_no}")?.pages;
            // view_id counts the pages from 0. A missing page file or an index outside the pages
            // gives null, which NeedView reports for that line.
            Assert.All(lines[scene.scenario_no], line => NeedView(pages?.ElementAtOrDefault(line.view_id), line));
        });
        Each<StageStoryMaster, StageStoryData>(story =>
        {
            NeedStage(story.stage_no);
            NeedScenario(story.senario_no);
            // Story lines name a view file of their own instead of a page in a shared set.
            Assert.All(lines[story.senario_no], line => NeedView(Assets.LoadJson<View>($"Scenario/{line.view_path}"), line));
        });
    }

    private void NeedStageRow(int stageId) => Need(Table<StageMaster>().FindStageData(stageId), $"stage row {stageId}");

    /// <summary>
    /// The pictures are checked only when the view exists, so a missing view gives one fault.
    /// </summary>
    private void NeedView(View? view, ScenerioData line)
    {
        if (Need(view, $"view of line {line.text_id}"))
        {
            NeedPicture(view.background);
            Array.ForEach(view.characters, figure => NeedPicture(figure.image));
        }
    }

    /// <summary>
    /// These records are the shapes into which LoadJson reads the scenario files: a page set holds
    /// several views, a story file a single one.
    /// </summary>
    private sealed record PageSet(View[] pages);

    private sealed record View(string background, Figure[] characters);

    private sealed record Figure(string image);
}
