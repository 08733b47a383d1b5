/*
 * Shoots the story mode in three independent passes: the tutorial, stage four with its scene and
 * story, and an event's stages. Each pass opens its own phone at home and disposes it on return,
 * so none relies on the screen another left behind. Progress is either played through by taps or
 * written straight into the save data before the story screens open.
 */
using LumoReversi.Data;
using LumoReversi.Data.Save.Progress;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The way to a story match, the tutorial, a scene and a story.</summary>
internal sealed class StoryTour : ITour
{
    public void Run(Studio studio)
    {
        ShootTutorial(studio);
        ShootStageFour(studio);
        ShootEventStages(studio);
    }

    private static void ShootTutorial(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Game", "Story");
        studio.Shoot(phone, "story-difficulty");
        phone.Tap("Easy");
        studio.Shoot(phone, "story-stages-new");
        phone.Tap("Stage 1");
        studio.Shoot(phone, "story-locked-stage", afterSeconds: 0.3);
        phone.Tap("Tutorial");
        // Shoots before it taps, so the last line that still offers Next is captured too. With two
        // such lines it writes tutorial-01 and tutorial-02, then stops; if Next is absent at the
        // start, it writes nothing.
        for (var line = 1; phone.CanTap("Next"); line++)
        {
            studio.Shoot(phone, $"tutorial-{line:00}", afterSeconds: 1.5);
            phone.Tap("Next");
        }
    }

    private static void ShootEventStages(Studio studio)
    {
        const int DailyEventId = 2;
        using var phone = Phone.AtHome(studio.Options);
        phone.OpenDifficulties(DailyEventId, highest: Difficulty.Hard);
        studio.Shoot(phone, "story-event-difficulty");
        phone.Tap("Easy");
        studio.Shoot(phone, "story-event-stages");
        phone.Tap("Stage 1");
        studio.Shoot(phone, "story-event-levels");
    }

    private static void ShootStageFour(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        var saves = StageSaveDataManager.Instance;
        // Unlocks stages 1 to 4 on Easy for one character, before any tap opens the stage list.
        for (var stage = 1; stage <= 4; stage++)
        {
            saves.SaveStageUnlock(new(stage, (int)Difficulty.Easy, GameConstants.CharacterId_Tiwen));
        }

        var first = new StageLevelKey(4, 1, (int)Difficulty.Easy, GameConstants.CharacterId_Tiwen);
        saves.SaveStageLevelUnlock(first);
        saves.IncrementStageLevelClearCount(first);
        // The with expression copies the key and changes only its level, leaving first pointing at
        // 4-1. The saves now hold 4-1 unlocked with a clear counted and 4-2 unlocked, while 4-3
        // gets no unlock here, which the locked-level shot relies on.
        saves.SaveStageLevelUnlock(first with { level = 2 });

        phone.Tap("Game", "Story", "Easy");
        studio.Shoot(phone, "story-stages");
        phone.Tap("Stage 4");
        studio.Shoot(phone, "story-levels");
        phone.Tap("4-3");
        studio.Shoot(phone, "story-locked-level", afterSeconds: 0.3);
        phone.Tap("Story");
        phone.Tap("Next", "Next", "Next");
        studio.Shoot(phone, "story-chapter");
        // The story has to be read to its end before the level 4-1 is tapped.
        phone.ReadToEnd();
        phone.Tap("4-1", "Next");
        studio.Shoot(phone, "story-scene");
    }
}
