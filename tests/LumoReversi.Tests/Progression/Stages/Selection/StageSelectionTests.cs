/*
 * Drives the choice of a stage as a player does, from the difficulty dialog through the stage list
 * and the level list into the match, and checks what each screen shows. Many tests start a phone
 * on the small tables of AtHome, save unlocks or plays, tap their way in and read the visible
 * cards back as text through Cards. Others bring a stage table of their own or replace no table.
 * The save managers and game settings are shared instances, so a test touches them only after its
 * phone has started.
 */
using System.Drawing;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Tests.Progression.Stages.Selection;

public sealed class StageSelectionTests
{
    private const int DailyEvent = 2;

    /// <summary>
    /// Row 31 comes first, so a list in table order would wrongly put stage 3 before stage 1. Rows
    /// 13 and 41 are disabled and AtHome dates stage 5 far ahead, so none of these may show. Row 11
    /// has the 4×4 board and the only level above 1.
    /// </summary>
    private const string Stages = """
        stage_id,stage_no,stage_name,stage_level,level,character_id,enable,board_id,bgm_id,event_id,stage_rule
        31,3,no such board,1,1,2,1,999,1,0,0
        11,1,1-1,1,5,2,1,41,1,0,0
        12,1,1-2,2,1,3,1,1,1,0,0
        13,1,1-3,3,1,4,0,1,1,0,0
        21,2,2-1,1,1,2,1,1,1,0,0
        41,4,disabled,1,1,2,0,1,1,0,0
        51,5,not yet open,1,1,2,1,1,1,0,0
        61,101,open,1,1,2,1,1,1,2,0
        62,101,locked,2,1,2,1,1,1,2,0
        71,1301,B1F,1,1,1000,1,1,1,3,2
        72,1301,B2F,2,1,1000,1,1,1,3,2
        81,1501,Lv. 1,1,1,5002,1,1,1,5,2
        82,1501,Lv. 2,2,1,5002,1,1,1,5,2
        """;

    private static StageSaveDataManager Saves => StageSaveDataManager.Instance;

    [Fact]
    public void The_story_lists_its_open_stages_with_the_progress_of_the_chosen_difficulty()
    {
        using var phone = AtHome();
        // An unlocked stage 2 is what marks stage 1 as cleared. Stage 1 itself is open through the
        // forced unlocks of AtHome.
        Saves.SaveStageUnlock(new(2, (int)Difficulty.Hard, GameConstants.CharacterId_Tiwen));

        phone.Tap("Game", "Story", "Hard");
        Assert.Equal(["Stage 1 cleared", "Stage 2", "Stage 3 locked"], Cards(phone));
        Assert.False(phone.Sees("vs Pip"), "A disabled level must not lend the stage its opponent.");
        Assert.True(phone.Sees("vs Corva, Marlo"), "A stage names the opponents of all its levels, in order.");

        // The unlock was saved for Hard alone, so on Easy stage 1 is not cleared and stage 2 is
        // locked.
        phone.Tap("Back", "Easy");
        Assert.Equal(["Stage 1", "Stage 2 locked", "Stage 3 locked"], Cards(phone));

        phone.Tap("Stage 1");
        Assert.Equal(["1-1", "1-2 locked"], Cards(phone));
        Assert.True(phone.Sees("4×4") && phone.Sees("vs Marlo"));

        phone.Tap("Back", "Back", "Back");
        Assert.True(phone.CanTap("Two players"));
    }

    /// <summary>
    /// Both events have two levels in the table. The dungeon, event 3, leaves B2F out altogether,
    /// while the raid, event 5, lists Lv. 2 as locked.
    /// </summary>
    [Theory]
    [InlineData(3, "B1F")]
    [InlineData(5, "Lv. 1", "Lv. 2 locked")]
    public void A_dungeon_lists_its_first_floor_and_a_raid_all_its_levels(int eventId, params string[] cards)
    {
        using var phone = AtHome();
        phone.OpenDifficulties(eventId);
        phone.Tap("Easy");
        phone.Tap(phone.Find<StageSelectContentView>().PurchaseButton);

        Assert.Equal(cards, Cards(phone));
    }

    /// <summary>
    /// Outside an event the heading itself is the stage number and the caption is hidden, which the
    /// test reads as null.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage 1", null)]
    [InlineData(DailyEvent, EventSteps.Market, "Stage 101")]
    [InlineData(3, EventSteps.Lighthouse, "Stage 1301")]
    public void The_levels_of_an_event_are_headed_by_its_name_above_the_stage_number(int eventId, string heading, string? plate)
    {
        using var phone = AtHome();
        phone.OpenDifficulties(eventId);
        phone.Tap("Easy");
        // The story lists several stages, so the first card is taken; each event here has a single
        // stage.
        phone.Tap(phone.App.Scenes.FindAll<StageSelectContentView>().First().PurchaseButton);

        var view = phone.Find<StageLevelSelectionWindowView>();
        Assert.Equal(heading, view.HeadingText.Value);
        Assert.Equal(plate, view.CaptionText.IsActiveInHierarchy ? view.CaptionText.Value : null);
    }

    /// <summary>
    /// Row 11 has level 5. Easy keeps it, Hard doubles it, Lunatic triples it, and Normal lies
    /// between them at the whole number 7.
    /// </summary>
    [Theory]
    [InlineData("Easy", 5)]
    [InlineData("Normal", 7)]
    [InlineData("Hard", 10)]
    [InlineData("Lunatic", 15)]
    public void A_level_starts_with_the_computer_scaled_by_the_difficulty(string difficulty, int aiLevel)
    {
        using var phone = AtHome();
        phone.Tap("Game", "Story", difficulty, "Stage 1", "1-1");

        Assert.Equal(aiLevel, ReversiGameSettings.Instance.AILevel);
        Assert.Equal(4, phone.Board().size);
    }

    /// <summary>
    /// The table has no stage 9, so the transition logs an error and the player stays on the home
    /// screen.
    /// </summary>
    [Fact]
    public void A_missing_level_starts_no_match()
    {
        using var phone = AtHome();
        phone.Do(() => phone.Get<GameTransition>().TransitionGame(9, 2, Difficulty.Easy, 1));

        phone.Log.ExpectError("StageData not found. stageNo=9, stageLevel=2");
        Assert.True(phone.CanTap("Game"));
    }

    /// <summary>
    /// Plays are counted for each difficulty, and the largest count is taken from the limit of 3.
    /// Two plays on Hard and one on Normal leave 3 - 2 = 1, even when Easy is chosen. A sum would
    /// leave 0, and the plays on Easy alone would leave 3.
    /// </summary>
    [Fact]
    public void A_limited_level_must_be_unlocked_and_have_plays_left_on_its_most_played_difficulty()
    {
        using var phone = AtHome();
        phone.OpenDifficulties(DailyEvent);
        Play(Difficulty.Hard, Difficulty.Hard, Difficulty.Normal);
        phone.Tap("Easy", "Stage 1");
        Assert.True(phone.Sees("1 left today"));
        Assert.True(phone.CanTap("open"));
        Assert.True(phone.Button("locked").LooksDisabled);

        // The third play on Hard uses up the limit. The level list is left and entered again to
        // show it.
        Play(Difficulty.Hard);
        phone.Tap("Back", "Stage 1");
        Assert.True(phone.Sees("0 left today"));
        phone.TapDisabled("open");

        // More plays than the limit, as after the limit was lowered: none left, never a negative count.
        Play(Difficulty.Easy, Difficulty.Easy, Difficulty.Easy, Difficulty.Easy);
        phone.Tap("Back", "Stage 1");
        // Easy has four plays by now, so the bare difference would be 3 - 4 = -1.
        Assert.True(phone.Sees("0 left today") && !phone.Sees("-1 left today"));
        Assert.False(phone.CanTap("open"));

        // Twelve hours on, the plays of the day before no longer count.
        phone.JumpClock(TimeSpan.FromHours(12));
        phone.Tap("Back", "Stage 1");
        Assert.True(phone.CanTap("open"));

        // The key has to be the one that event levels are counted under: stage 101, level 1 and
        // the character common to events, not the player's own.
        static void Play(params Difficulty[] plays) => Array.ForEach(
            plays, difficulty => Saves.SaveDailyPlayCount(new(101, 1, (int)difficulty, GameConstants.CharacterId_EventCommon)));
    }

    /// <summary>
    /// A battle_rule of 0 is a plain battle and 1 a skill battle. Stage 1 has one level of each,
    /// stage 2 only a skill battle and stage 3 only a plain one.
    /// </summary>
    [Fact]
    public void A_card_calls_a_stage_of_plain_and_skill_battles_mixed_and_one_of_skill_battles_alone_skills()
    {
        using var phone = Phone.AtHome(new()
        {
            Resources =
            {
                ["Master/stage_master.csv"] = """
                    stage_id,stage_no,stage_name,stage_level,level,character_id,enable,board_id,bgm_id,event_id,battle_rule
                    11,1,1-1,1,1,2,1,41,1,0,0
                    12,1,1-2,2,1,3,1,1,1,0,1
                    21,2,2-1,1,1,2,1,1,1,0,1
                    31,3,3-1,1,1,2,1,1,1,0,0
                    """,
            },
        });
        phone.Tap("Game", "Story", "Easy");

        Assert.Equal(["Mixed", "Skills", "Classic"], new[] { "Stage 1", "Stage 2", "Stage 3" }.Select(name => KindOf(phone, name)));

        // Reads the kind from the visible card with this name. Single also fails the test when a
        // card shows two kinds or none.
        static string KindOf(Phone phone, string stage) => phone.App.Scenes.FindAll<StageCardView>()
            .Single(card => card.IsActiveInHierarchy && card.ButtonText.Value == stage)
            .SelfAndDescendants().OfType<Text>()
            .Select(text => text.Value)
            .Single(text => text is "Mixed" or "Skills" or "Classic");
    }

    /// <summary>
    /// The first argument lists the stage_rule of each level. With 1,0 the levels differ, so the
    /// stage card names no rule and only the first level card does. With 1,2 the second level is a
    /// lower floor, so a single level card is left.
    /// </summary>
    [Theory]
    [InlineData("1,1", "Items", "Items", "Items")]
    [InlineData("1,0", "", "Items", "")]
    [InlineData("0,1,1", "", "", "Items", "Items")]
    [InlineData("1,2", "", "Items")]
    public void A_stage_card_names_a_rule_only_when_all_its_levels_share_it_and_each_level_card_its_own(
        string rules, string stageRule, params string[] levelRules)
    {
        // For 1,0 this gives rows 11 and 12, which are levels 1 and 2 of stage 1 with the rule in
        // the last column.
        var rows = string.Concat(rules.Split(',').Select((rule, i) => $"1{i + 1},1,1-{i + 1},{i + 1},1,3,1,1,1,0,{rule}\n"));
        using var phone = Phone.AtHome(new()
        {
            Resources =
            {
                ["Master/stage_master.csv"] =
                    "stage_id,stage_no,stage_name,stage_level,level,character_id,enable,board_id,bgm_id,event_id,stage_rule\n" + rows,
                ["Master/force_stage_unlock_master.csv"] = "stage_no\n1",
            },
        });
        phone.Tap("Game", "Story", "Easy");
        Assert.Equal([stageRule], RulesOf(phone));

        // A dungeon's lower floors are not listed.
        phone.Tap("Stage 1");
        Assert.Equal(levelRules, RulesOf(phone));

        // A card without a rule gives an empty string, so it keeps its place in the sequence and
        // the expected values can be matched card by card.
        static IEnumerable<string> RulesOf(Phone phone) =>
            from card in phone.App.Scenes.FindAll<StageCardView>()
            where card.IsActiveInHierarchy
            select card.SelfAndDescendants().OfType<Text>()
                .Select(text => text.Value)
                .SingleOrDefault(text => text is "Items" or "HP fight") ?? "";
    }

    [Fact]
    public void The_reason_for_a_lock_lies_on_the_locked_card_and_hides_nothing_of_the_other_cards()
    {
        using var phone = Phone.AtHome();
        // Stage 1 must be open on Easy, because its level list is checked next.
        Saves.SaveStageUnlock(new(1, (int)Difficulty.Easy, GameConstants.CharacterId_Tiwen));
        phone.Tap("Game", "Story", "Easy");
        AssertEachLockedCardSaysWhyOnItself(phone);

        phone.Tap("Stage 1");
        AssertEachLockedCardSaysWhyOnItself(phone);
    }

    /// <summary>
    /// Level 1 plays at random even on Hard, while level 2 already thinks on Normal. So 1,2,1 is a
    /// mixed offer and gets the hint about some rivals, and 2,3,2 gets the full promise. Easy and
    /// Lunatic keep the same hint throughout.
    /// </summary>
    [Theory]
    [InlineData("1,1,1", "Your rivals still play on a whim", "Your rivals still play on a whim")]
    [InlineData("1,2,1", "Some of your rivals start thinking", "Some rivals punish every careless move")]
    [InlineData("2,3,2", "Your rivals start thinking", "Every careless move costs you")]
    public void Normal_and_hard_promise_a_thinking_rival_only_where_every_level_on_offer_has_one(
        string levels, string normalHint, string hardHint)
    {
        // The tutorial and a disabled level play at random on every difficulty, and are not on offer.
        var rows = string.Concat(levels.Split(',').Select((level, i) => $"1{i + 1},1,1-{i + 1},{i + 1},{level},3,1,1,1,0\n"));
        using var phone = Phone.AtHome(new()
        {
            Resources =
            {
                ["Master/stage_master.csv"] = "stage_id,stage_no,stage_name,stage_level,level,character_id,enable,board_id,bgm_id,event_id\n"
                    + "10,0,0-1,1,1,1,1,7,1,0\n" + rows + "21,2,2-1,1,1,3,0,1,1,0\n",
            },
        });
        phone.Tap("Game", "Story");

        Assert.Equal(
            ["A gentle stroll. Start here!", normalHint, hardHint, "The dusk shows no mercy"],
            phone.Find<LumoDifficultySelectionDialogView>().Choices.Select(choice => HintOf(choice.Button)));

        // A button holds two texts, its label and the hint, so the one that is not the label is
        // wanted. A third text would make Single throw.
        static string HintOf(Button button) =>
            button.SelfAndDescendants().OfType<Text>().Single(text => text != button.Label).Value;
    }

    [Fact]
    public void The_storys_normal_hint_does_not_promise_thinking_rivals_where_some_play_at_random()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Game", "Story");

        Assert.True(phone.Sees("Some of your rivals start thinking"));
        Assert.False(phone.Sees("Your rivals start thinking"));
    }

    /// <summary>
    /// Assert.Same compares sprite objects, so it relies on the cache giving the same one for the
    /// same character. The last stage must have a different host, or the first check could not tell
    /// which stage the picture came from.
    /// </summary>
    [Fact]
    public void A_daily_events_stage_list_shows_the_host_whom_its_first_stage_meets_as_its_poster_does()
    {
        const int Market = 2;
        using var phone = Phone.AtHome();
        var stages = phone.Get<StageMaster>().FindStageDataFromEventId(Market);
        var portraits = phone.Get<CharacterSpriteCache>();
        phone.OpenDifficulties(Market);
        phone.Tap("Easy");

        var host = phone.Find<StageSelectionWindowView>().Host;
        Assert.Same(portraits.Load(stages[0].character_id), host);
        Assert.NotSame(portraits.Load(stages[^1].character_id), host);
    }

    /// <summary>
    /// The story, event 0, obeys the general locks on Hard and Lunatic. Event 1 obeys only its own
    /// lock on Normal, and event 2 has none, so there the highest difficulty alone sets the end of
    /// the list.
    /// </summary>
    [Theory]
    [InlineData(0, Difficulty.Lunatic, "Easy", "Normal")]
    [InlineData(1, Difficulty.Lunatic, "Easy", "Hard", "Lunatic")]
    [InlineData(2, Difficulty.Lunatic, "Easy", "Normal", "Hard", "Lunatic")]
    [InlineData(2, Difficulty.Normal, "Easy", "Normal")]
    public void Difficulties_are_offered_up_to_the_highest_unless_locked(int eventId, Difficulty highest, params string[] offered)
    {
        using var phone = AtHome();
        // The locks are written before the dialog opens, so that it opens with them in force.
        phone.WriteResource(
            "Settings/locks.json", """{ "IsHardLock": true, "IsLunaticLock": true, "IsEvent1NormalLock": true }""");
        phone.OpenDifficulties(eventId, highest);

        Assert.Equal(offered, Enum.GetNames<Difficulty>().Where(phone.CanTap));
    }

    /// <summary>
    /// Taps each locked card in turn and checks that the tip lies wholly within that card. The tip
    /// may not touch any visible text or picture of another card, nor the name and lock icon of its
    /// own; the rest of its own card may be covered.
    /// </summary>
    private static void AssertEachLockedCardSaysWhyOnItself(Phone phone)
    {
        phone.Wait(1);
        var view = phone.App.Scenes.FindAll<StageListView>().Single(list => list.IsActiveInHierarchy);
        var cards = phone.App.Scenes.FindAll<StageCardView>().Where(card => card.IsActiveInHierarchy).ToList();
        var locked = cards.Where(card => card.IsLocked && phone.CanTap(card.ButtonText.Value)).ToList();
        // With no locked card the loop below would pass without having checked anything.
        Assert.NotEmpty(locked);
        foreach (var card in locked)
        {
            phone.Tap(card.ButtonText.Value);
            phone.Wait(1);
            var tip = Bounds(view.Tip.SelfAndDescendants().OfType<Panel>().First());
            Assert.True(view.Tip.IsActiveInHierarchy && Bounds(card.PurchaseButton).Contains(tip), $"{card.ButtonText.Value}: {tip} not on its card {Bounds(card.PurchaseButton)} {view.Tip.IsActiveInHierarchy}");
            var covered = from other in cards.Where(other => other != card).Append(card)
                          from part in other == card ? [card.ButtonText, card.LockIconImage] : other.SelfAndDescendants().OfType<Widget>()
                          where part.IsActiveInHierarchy && part is Text { Value.Length: > 0 } or Image { Sprite: not null }
                          where Bounds(part).IntersectsWith(tip)
                          select $"{other.ButtonText.Value}: {(part as Text)?.Value ?? (part as Image)!.Sprite!.Name}";
            Assert.Empty(covered);
            // One second has gone by since the tap. This waits out the rest of the showing time,
            // so that one tip is over before the next card is tapped.
            phone.Wait(ReasonTip.ShowSeconds - 1);
        }

        // CanvasPosition is the centre of a widget, but a rectangle starts at its corner. A centre
        // at x = 100 and a width of 40 give a left edge of 80.
        static RectangleF Bounds(Widget widget) => new(
            widget.CanvasPosition.X - (widget.Size.X / 2), widget.CanvasPosition.Y - (widget.Size.Y / 2), widget.Size.X, widget.Size.Y);
    }

    /// <summary>
    /// Stages 1, 101, 1301 and 1501 are forced open, which gives the story and events 2, 3 and 5 a
    /// first stage to enter. The limit of 3 plays applies to stage ids 61 and 62, the two levels of
    /// stage 101.
    /// </summary>
    private static Phone AtHome() => Phone.AtHome(new()
    {
        Resources =
        {
            ["Master/stage_master.csv"] = Stages,
            ["Master/force_stage_unlock_master.csv"] = "stage_no\n1\n101\n1301\n1501",
            ["Master/stage_unlock_master.csv"] = "stage_no,start_date,enable\n5,2099-01-01,1",
            ["Master/stage_play_limit_master.csv"] = "stage_id,stage_type,play_limit\n61,1,3\n62,1,3",
        },
    });

    /// <summary>
    /// Writes each visible card as its name plus its state. A card counts as locked only when the
    /// icon is shown and the button looks disabled, so one sign without the other fails the
    /// comparison.
    /// </summary>
    private static IEnumerable<string> Cards(Phone phone) =>
        from card in phone.App.Scenes.FindAll<StageCardView>()
        where card.IsActiveInHierarchy
        let isLocked = card.LockIconImage.IsActive && card.PurchaseButton.LooksDisabled
        select card.ButtonText.Value + (isLocked ? " locked" : "") + (card.ClearImage.IsActive ? " cleared" : "");
}
