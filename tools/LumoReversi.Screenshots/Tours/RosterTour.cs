/*
 * Runs its three parts on one phone, and their order matters: Characters gives the fighters that
 * TwoPlayers later picks. Each list is photographed before and after the phone receives something
 * to fill it with. The phone is then restarted, so the music banner is taken in a fresh session
 * with the same save.
 */
using LumoReversi.Audio.Music;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Progression.Items;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The character screen, the equipment screen and the way into a match of two players.</summary>
internal sealed class RosterTour : ITour
{
    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        Characters(studio, phone);
        Equipment(studio, phone);
        TwoPlayers(studio, phone);
        phone.Restart();
        phone.Tap("Start");
        phone.StartStage(1);
        studio.Shoot(phone, "music-banner");
    }

    private static void Characters(Studio studio, Phone phone)
    {
        phone.Tap("Characters");
        studio.Shoot(phone, "characters-first");
        phone.Tap("Back");
        phone.GiveCharacters(14, 6, 2, 3, 4, 5, 16);
        phone.Do(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                // Fills in progress for the character pages: i / 2 gives stages 1 to 10 and i % 2
                // gives levels 0 and 1. The first 14 unlocks go to character 1 and the last 6 to
                // character 14, so i = 13 is stage 7, level 1, and i = 14 is stage 8, level 0.
                StageSaveDataManager.Instance.SaveStageUnlock(new StageKey(1 + (i / 2), i % 2, i < 14 ? 1 : 14));
            }
        });
        phone.Tap("Characters");
        studio.Shoot(phone, "characters-all");
        phone.Tap(Translations.Get("character_id_14_name"));
        studio.Shoot(phone, "characters-detail");
        phone.Tap("OK", "Back");
    }

    private static void Equipment(Studio studio, Phone phone)
    {
        phone.OpenEquipment();
        phone.Tap(Slot(1));
        studio.Shoot(phone, "equipment-none");
        phone.GiveItems(301, 302, 303, 304, 305, 306);
        // One chain equips item 301 in slot 1 and then opens item 304 for slot 2. It stops before
        // the second OK, so the picture shows the detail dialog still waiting for an answer.
        phone.Tap("Back", Slot(1), ItemHelper.GetItemName(301), "OK", "Back", Slot(2), ItemHelper.GetItemName(304));
        studio.Shoot(phone, "equipment-detail");
        phone.Tap("OK");
        studio.Shoot(phone, "equipment-list");
        phone.Tap("Back");
        studio.Shoot(phone, "equipment-slots");
        phone.Tap("Back");

        // Builds the label from the translations, so the tap finds the slot in either language.
        static string Slot(int number) => Translations.Format("key_EquipmentSlot", number);
    }

    private static void TwoPlayers(Studio studio, Phone phone)
    {
        phone.GiveItems(201, 202, 204);
        phone.Tap("Game", "Two players");
        studio.Shoot(phone, "versus-first");
        // Characters 6 and 16 were given in Characters, which is why that part has to run first.
        phone.PickCharacter(6);
        phone.PickCharacter(16);
        phone.Tap("Right", "Right", "Right");
        studio.Shoot(phone, "versus-settings");
        phone.Tap("Change", BGMHelper.GetLocalizedBGMName(3));
        studio.Shoot(phone, "versus-music");
    }
}
