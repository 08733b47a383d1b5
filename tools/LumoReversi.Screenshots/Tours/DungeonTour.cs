/*
 * Follows one run on one phone, so each step needs the screen and the save that the step before
 * left. The Lighthouse run is started, fought and left for home; Cellars then shows what happens
 * when another run is under way, and the Lighthouse run is continued at the end. ShootInventory is
 * a detour within the first fight and hands the match back with its menus closed.
 */
using LumoReversi.Match.Rules;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Screenshots.Tours;

/// <summary>A dungeon from its poster through a fight with the inventory to the suspended run.</summary>
internal sealed class DungeonTour : ITour
{
    private const int HoneyTonic = 403;
    private const int MoonElixir = 404;

    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Events", Lighthouse);
        studio.Shoot(phone, "dungeon-navigator");
        phone.Tap("Start", Lighthouse);
        studio.Shoot(phone, "dungeon-levels");
        phone.Tap("B1F");
        studio.Shoot(phone, "dungeon-information");
        phone.Tap("OK");
        phone.ReadToEnd();
        studio.Shoot(phone, "dungeon-first-floor");
        phone.WaitForTurn();
        ShootInventory(studio, phone);

        phone.PlayTurn();
        studio.Shoot(phone, "dungeon-bullets", afterSeconds: 0.1);
        // Adds to the wait before, so this picture falls about half a second after the turn was
        // played.
        studio.Shoot(phone, "dungeon-hit", afterSeconds: 0.4);
        phone.WaitForTurn();
        phone.FillBoard();
        studio.Shoot(phone, "dungeon-rebuild", afterSeconds: 3);

        phone.WinMatch();
        phone.ReturnHome();
        phone.Tap("Events", Cellars);
        studio.Shoot(phone, "dungeon-other-run");
        phone.Tap("Start");
        studio.Shoot(phone, "dungeon-start-over");
        // The answer has to be No: starting over in Cellars would give up the Lighthouse run that
        // is continued below.
        phone.Tap("No", "Back", Lighthouse);
        studio.Shoot(phone, "dungeon-suspended");
        phone.Tap("Continue");
        studio.Shoot(phone, "dungeon-floor");
        phone.WaitForTurn();
        phone.Tap("Menu", "Back to home");
        studio.Shoot(phone, "dungeon-leave");
    }

    private static void ShootInventory(Studio studio, Phone phone)
    {
        phone.Tap("Menu");
        studio.Shoot(phone, "inventory-menu");
        phone.Tap("Inventory");
        studio.Shoot(phone, "inventory-empty");
        phone.Tap("Back", "Close");
        // Three pickups of two kinds, so the list shows a repeated item beside a single one.
        Array.ForEach([HoneyTonic, MoonElixir, HoneyTonic], phone.PickUp);
        // Halved before the inventory is opened, so the tonic is used by a fighter who has lost
        // HP.
        phone.Character(PlayerTurn.Dark).Hp.Value /= 2;
        phone.Tap("Menu", "Inventory");
        studio.Shoot(phone, "inventory-list");
        phone.Tap("Honey Tonic");
        studio.Shoot(phone, "inventory-detail");
        phone.Tap("Use", "Back", "Close");
    }
}
