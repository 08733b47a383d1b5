/*
 * Covers current events, past events, a raid and the notices for when there is nothing to show.
 * Each part opens its own phone, so points spent, tickets given or a moved clock do not reach the
 * next part. Within a part the order matters, since every tap starts from the screen the last one
 * left.
 */
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Progression.Life;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The event lists, the ticket, every poster, and a raid from its choice of fighter to the fight.</summary>
internal sealed class EventTour : ITour
{
    public void Run(Studio studio)
    {
        ShootCurrentEvents(studio);
        ShootPastEvents(studio);
        ShootRaid(studio);
        ShootEmptyStates(studio);
    }

    private static void ShootCurrentEvents(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Events");
        studio.Shoot(phone, "events-list");
        phone.Tap(Market);
        studio.Shoot(phone, "events-daily");
        phone.Tap("Back", Festival);
        studio.Shoot(phone, "events-festival");
        var life = phone.Get<LifeManager>();
        // Spends exactly the points the phone holds, so opening the stages next meets an empty
        // store and brings up the notice.
        life.UseActionPoint(life.GetPoint(LifeType.MusicFes), LifeType.MusicFes);
        phone.Tap("Stages");
        studio.Shoot(phone, "events-no-life");
        phone.Tap("Watch a video");
        studio.Shoot(phone, "events-no-life-video");
        ShootSpentLevel(studio);
    }

    /// <summary>
    /// Runs while the caller's phone is still open; this one is opened second and disposed first.
    /// </summary>
    private static void ShootSpentLevel(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Events", Market, "Stages", "Easy", "Stage 1");
        // Uses up the tries by losing 1-1 until its button no longer responds. Each round ends at
        // home, so the path to the stage is walked again before the condition looks for the
        // button.
        while (phone.Button("1-1").IsTappable)
        {
            phone.Tap("1-1");
            phone.LoseMatch();
            phone.ReturnHome();
            phone.Tap("Events", Market, "Stages", "Easy", "Stage 1");
        }

        studio.Shoot(phone, "events-daily-spent");
    }

    private static void ShootPastEvents(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Events", "Past events");
        studio.Shoot(phone, "past-no-ticket");
        // The tickets arrive while the notice is still up. Closing it with No and tapping again
        // makes the phone look anew, and the question about using a ticket appears.
        phone.GiveTickets(2);
        phone.Tap("No", "Past events");
        studio.Shoot(phone, "past-ticket");
        phone.Tap("Yes");
        studio.Shoot(phone, "past-list");
        phone.Tap("Starfall Regatta");
        studio.Shoot(phone, "past-regatta");
        phone.Tap("Back", "Song of the Gloamwhale");
        studio.Shoot(phone, "past-raid");
        phone.Tap("Back", "Back");
        studio.Shoot(phone, "past-running");
    }

    private static void ShootRaid(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        // Goes straight into the save before the events are opened; without character 6, Brann
        // could not be picked below.
        Array.ForEach([2, 3, 6], CharacterSaveDataManager.Instance.AddCharacter);
        phone.Tap("Events", Snuffer);
        studio.Shoot(phone, "raid-navigator");
        phone.Tap("Characters");
        studio.Shoot(phone, "raid-fighters");
        phone.Tap("Brann");
        studio.Shoot(phone, "raid-fighter-detail");
        phone.Tap("OK", "Back", "Start");
        studio.Shoot(phone, "raid-stages");
        phone.Tap(Snuffer);
        studio.Shoot(phone, "raid-levels");
        phone.Tap("Lv. 1");
        phone.WaitForTurn();
        phone.PlayTurn();
        studio.Shoot(phone, "raid-fight", afterSeconds: 0.6);
    }

    private static void ShootEmptyStates(Studio studio)
    {
        // The replaced table lists only character 16 for event 5. The player does not own that
        // character, so the raid has nobody to send.
        using var phone = Phone.AtHome(studio.Options with
        {
            Resources = new() { ["Master/raidboss_playable_character.csv"] = "character_id,event_id\n16,5" },
        });
        phone.Tap("Events", Snuffer, "Start");
        studio.Shoot(phone, "raid-nobody-notice");
        phone.Tap("OK", "Characters");
        studio.Shoot(phone, "raid-nobody");
        phone.Tap("Back", "Back");
        // Jumps 18,250 days, about fifty years, while the list is still on screen. The Festival
        // poster can therefore still be tapped although its event is over; opening the list afresh
        // afterwards shows it empty.
        phone.JumpClock(TimeSpan.FromDays(365 * 50));
        phone.Tap(Festival);
        studio.Shoot(phone, "events-closed");
        phone.Tap("OK", "Events");
        studio.Shoot(phone, "events-none");
    }
}
