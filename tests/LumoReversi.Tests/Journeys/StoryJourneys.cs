/*
 * Walks through the story mode: how wins unlock stages, how each stage's story can be replayed,
 * and whether the whole of Easy can be won from the start. Unlocks depend on earlier wins, so the
 * tests either play in order or write the unlocks to the save first. PlayUntilWon carries the
 * longest test by repeating a level until the save counts it as cleared.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.UI;

namespace LumoReversi.Tests.Journeys;

public sealed class StoryJourneys
{
    [Fact]
    public void Winning_the_tutorial_opens_stage_one_for_good()
    {
        using var phone = Phone.NewInstall();
        phone.Tap("Start", "OK", "Game", "Story", "Easy");
        Assert.True(phone.Button("Stage 1").LooksDisabled);

        // A locked card says which win opens it, and opens nothing.
        phone.Tap("Stage 1");
        Assert.True(phone.Sees("Win the tutorial first") && phone.CanTap("Tutorial"));
        // The tip hides by itself after ShowSeconds, and the extra half second takes the wait
        // safely past that moment.
        phone.Wait(ReasonTip.ShowSeconds + 0.5);
        Assert.False(phone.Sees("Win the tutorial first"));

        phone.Tap("Tutorial");
        Assert.True(phone.Sees("How to play"));
        Assert.Equal(1, ReversiGameSettings.Instance.AILevel);
        phone.WinMatch();
        phone.OpenResultMenu();
        // The unlock must survive a restart, so it is checked from the save and not from the
        // running game.
        phone.Restart();

        phone.Tap("Start", "Game", "Story", "Easy");
        Assert.False(phone.Button("Stage 1").LooksDisabled);
        Assert.True(phone.Button("Stage 2").LooksDisabled);
        phone.Tap("Stage 2");
        Assert.True(phone.Sees("Win 1-3 first"));
        phone.Tap("Stage 1", "1-2");
        Assert.True(phone.Sees("Win 1-1 first") && phone.CanTap("1-1"));

        // Wins on Easy open nothing on Normal.
        phone.Tap("Back", "Back", "Normal");
        Assert.True(phone.Button("Stage 1").LooksDisabled);
    }

    [Theory]
    [InlineData(Translations.English)]
    [InlineData(Translations.Japanese)]
    public void The_story_button_of_every_stage_plays_its_story_and_returns_to_the_levels(string language)
    {
        using var phone = Phone.AtHome(new() { Language = language });
        var stories = phone.Get<StageStoryMaster>().GetDataList();
        Assert.NotEmpty(stories);
        foreach (var story in stories)
        {
            // Unlocked by hand, so that each story button can be reached without winning the
            // stages before it.
            StageSaveDataManager.Instance.SaveStageUnlock(
                new(story.stage_no, (int)Difficulty.Easy, GameConstants.CharacterId_Tiwen));
        }

        phone.Tap("Game", "Story", "Easy");
        foreach (var story in stories)
        {
            var lines = phone.Get<ScenarioMaster>().GetScenarioList().Where(line => line.senario_no == story.senario_no).ToList();
            phone.Tap($"Stage {story.stage_no}", "Story");
            Assert.True(phone.Sees(Translations.Get($"senario_text_id_{lines[0].text_id}")));
            // ReadToEnd returns how many lines were read, so a skipped or repeated line shows up
            // as a different count.
            Assert.Equal(lines.Count, phone.ReadToEnd());
            phone.Tap("Back");
        }
    }

    [Fact]
    public void The_whole_story_can_be_won_on_Easy_from_a_new_install()
    {
        using var phone = Phone.AtHome();
        var stages = phone.Get<StageMaster>();
        // The tutorial goes first because its win opens stage 1. The loop below leaves it out with
        // stage_no > 0 and relies on the table listing levels in the order they unlock.
        PlayUntilWon(phone, stages.FindStageData(GameConstants.TutorialStageNo, 1)!, "Tutorial");
        foreach (var level in stages.FindStageDataFromEventId(GameConstants.EventId_None).Where(row => row.stage_no > 0))
        {
            PlayUntilWon(phone, level, $"Stage {level.stage_no}", level.stage_name);
        }

        phone.Tap("Game", "Story", "Easy");
        var cards = phone.App.Scenes.FindAll<StageSelectContentView>().ToList();
        Assert.Equal(stages.GetStageList().Count(stage => stage.event_id == GameConstants.EventId_None), cards.Count);
        Assert.All(cards, card => Assert.True(card.ClearImage.IsActive));
    }

    // Every match is played out move by move. Like a person, the player tries again after a loss, and differently.
    private static void PlayUntilWon(Phone phone, StageData level, params string[] buttons)
    {
        const int MostAttempts = 24;
        // Clears are counted per level, difficulty and character, so this key must match the Easy
        // button and the fighter used below.
        var key = new StageLevelKey(level.stage_no, level.stage_level, (int)Difficulty.Easy, GameConstants.CharacterId_Tiwen);
        var hasScene = Tutorial.IsTutorialStageNo(level.stage_no)
            || phone.Get<StageScenarioMaster>().FindStageScenarioData(level.stage_no, level.stage_level) is not null;
        // The saved clear count decides when to stop, so a level that is already won is not played
        // at all.
        for (var attempt = 0; StageSaveDataManager.Instance.LoadStageLevelClearCount(key) == 0; attempt++)
        {
            Assert.True(attempt < MostAttempts, $"{level.stage_name} could not be won.");
            phone.Tap(["Game", "Story", "Easy", .. buttons]);
            // The opening scene is expected on each attempt, also after a loss, and a level
            // without one must show no lines.
            Assert.Equal(hasScene, phone.ReadToEnd() > 0);
            // The first argument cycles through three values, 4, 5, 6 for levels up to 3 and 6, 7,
            // 8 for level 5, while skills are used on even attempts. The pairs repeat after six
            // attempts, so 24 attempts go through them four times.
            phone.PlayMatch(Math.Max(level.level, 3) + 1 + (attempt % 3), useSkills: attempt % 2 == 0);
            phone.ReturnHome();
        }
    }
}
