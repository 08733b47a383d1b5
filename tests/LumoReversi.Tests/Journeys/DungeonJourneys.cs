/*
 * Plays dungeon runs from the events screen through floors, restarts, defeats and giving up, and
 * checks what is carried, lost or paid. Taps drive the screens, while HP, skill points, items and
 * saved progress are set directly where playing for them would be slow or uncertain. Tests about a
 * kept run begin with SuspendedAfterFirstFloor, which wins one floor and goes home, so their run
 * continues at B2F.
 */
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.Rewards;
using LumoReversi.Progression.Stages;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Tests.Journeys;

public sealed class DungeonJourneys
{
    private const int LighthouseEvent = 3;
    private const int LighthouseStage = 1301;
    private const int WoolScarf = 301;
    private const int HoneyTonic = 403;

    [Fact]
    public void A_dungeon_is_fought_to_its_result_and_HP_and_SP_carry_across_restarts()
    {
        using var phone = Phone.AtHome();
        var floors = phone.Get<DungeonInfoProvider>().GetMaxFloor(LighthouseStage);
        phone.Tap("Events", Lighthouse, "Start", Lighthouse, "B1F");
        Assert.True(phone.Sees($"B{floors}F") && phone.Sees("Allowed"));
        phone.Tap("OK");
        phone.PlayMatch(level: 5, useSkills: true);
        // Some HP must be lost here, or the carried value would equal a fresh start and the
        // comparison below could not fail.
        Assert.True(Player(phone).Hp.Value < Player(phone).HpMax);

        for (var floor = 2; floor <= floors; floor++)
        {
            // Read on the won floor before the restart, then compared once the next floor is open.
            // The restart comes in the middle so that the values have to come from the save.
            var carried = (Player(phone).Hp.Value, Player(phone).SkillPoint.Value);
            phone.OpenResultMenu();
            phone.Restart();
            phone.Tap("Start", "Events", Lighthouse, "Continue");
            Assert.Equal(carried, (Player(phone).Hp.Value, Player(phone).SkillPoint.Value));
            Assert.Contains($"B{floor}F", phone.Texts);
            // The remainder is always smaller than InitialSkillPoint, so the floor is not entered
            // with the starting amount, and it changes from floor to floor. This keeps a reset
            // from passing for a carry.
            Player(phone).SkillPoint.Value = floor % GameConstants.InitialSkillPoint;
            phone.WinMatch();
        }

        phone.Tap("OK");
        phone.CloseAdIfUp();
        Assert.True(phone.Sees("Cleared!") && phone.Sees(Lighthouse));
        phone.ReturnHome();
        phone.Tap("Events", Lighthouse);
        // The run ended with the last floor, so there must be nothing left to continue.
        Assert.False(phone.CanTap("Continue"));
    }

    [Fact]
    public void The_first_floor_is_announced_for_its_full_time_after_the_opening_scene()
    {
        using var phone = Phone.AtHome();
        phone.Tap("Events", Lighthouse, "Start", Lighthouse, "B1F", "OK");
        // Half the time passes while the opening scene is up. Had it counted, the next wait would
        // bring the total to one and a half times ShowTime less 1, past the end for any ShowTime
        // above 2, and the floor sign would be gone.
        phone.Wait(FloorInfoPresenter.ShowTime / 2);
        // Makes sure that there was an opening scene to read, since without one the timing below
        // would show nothing.
        Assert.True(phone.ReadToEnd() > 0);

        phone.Wait(FloorInfoPresenter.ShowTime - 1);
        Assert.True(phone.IsShowing<FloorInfoPresenter>());
        phone.PlayTurn();
        Assert.False(phone.IsShowing<FloorInfoPresenter>());
    }

    [Fact]
    public void A_flip_fires_a_bullet_whose_number_bounces_on_a_shaking_portrait()
    {
        using var phone = Phone.AtHome();
        phone.EnterDungeon(Cellars);
        var enemy = phone.Character(PlayerTurn.Light);
        var portrait = phone.Find<PlayerUIManager>().GetCharacterImage(1);
        // The resting place is noted before the hit, because shaking is recognised only as a
        // difference from it.
        var rest = portrait.Position;

        phone.PlayTurn();
        // The hit point is already gone when the turn returns, while the bullet is still in
        // flight; the number and the shaking follow later.
        Assert.Equal(enemy.HpMax - 1, enemy.Hp.Value);
        Assert.True(phone.IsShowing<Bullet>());

        phone.WaitUntil(phone.IsShowing<DamageDisplay>, limitSeconds: 1);
        Assert.Equal("1", phone.Find<DamageDisplay>().DamageText.Value);
        phone.WaitUntil(() => portrait.Position != rest, limitSeconds: 1);
        // The portrait must come back to exactly where it was, so that repeated hits cannot make
        // it drift, and the number must clear away too.
        phone.WaitUntil(() => portrait.Position == rest && !phone.IsShowing<DamageDisplay>(), limitSeconds: 10);
    }

    [Fact]
    public void A_full_board_is_rebuilt_under_its_effect_and_the_fight_goes_on()
    {
        using var phone = Phone.AtHome();
        phone.EnterDungeon(Lighthouse);
        var ended = new List<string>();
        // Subscribes before the board fills, so that no effect can end unheard.
        phone.Get<EffectManager>().OnEffectEnd.Subscribe(ended.Add);

        phone.FillBoard();
        Assert.True(phone.Board().IsEnd());
        // The rebuild takes time, so the test waits for the board to be playable and then for a
        // turn, and only after that counts the effects and compares stones with board.
        phone.WaitUntil(() => !phone.Board().IsEnd());
        Assert.True(phone.WaitForTurn());
        Assert.Equal(32, ended.Count(name => name == "BlackBuffV2"));
        phone.AssertStonesMatchBoard();
    }

    [Fact]
    public void Potions_from_the_board_are_drunk_from_the_inventory_one_by_one()
    {
        using var phone = Phone.AtHome();
        phone.EnterDungeon(Lighthouse);
        phone.PickUp(HoneyTonic);
        phone.PickUp(HoneyTonic);
        // The number held is read and not taken to be two, and the loop drinks that many. The
        // check after it makes sure that both pick-ups counted.
        var held = phone.Get<DungeonInventory>().GetItems()[HoneyTonic];
        var healing = phone.Get<ItemMaster>().FindItemData(HoneyTonic)!.param;
        // Starting at 1 leaves room to see each potion at work: the first must show 1 + healing
        // and the second 1 + 2 × healing.
        Player(phone).Hp.Value = 1;

        phone.Tap("Menu", "Inventory", "Honey Tonic", "Close");
        for (var drunk = 1; drunk <= held; drunk++)
        {
            phone.Tap("Honey Tonic", "Use");
            Assert.True(phone.Sees($"{1 + (drunk * healing)} / {Player(phone).HpMax}"));
        }

        Assert.True(held >= 2);
        Assert.False(phone.Sees("Honey Tonic"));
        phone.Tap("Back", "Close");
        phone.PlayTurn();
    }

    [Fact]
    public void A_defeat_closes_the_inventory_and_ends_the_run()
    {
        using var phone = SuspendedAfterFirstFloor();
        phone.Tap("Events", Lighthouse, "Continue");
        phone.WaitForTurn();
        phone.Tap("Menu", "Inventory");
        // Sets the HP to zero with the inventory open, so the defeat has to clear away a window
        // that the player never closed.
        Player(phone).Hp.Value = 0;
        phone.WaitForGameOver();
        Assert.False(phone.Sees("Inventory"));

        phone.ReturnHome();
        phone.Tap("Events", Lighthouse);
        Assert.False(phone.CanTap("Continue"));
    }

    [Fact]
    public void Equipment_put_on_at_the_entrance_counts_in_a_dungeon_without_an_inventory()
    {
        using var phone = Phone.AtHome();
        var scarf = phone.Get<ItemMaster>().FindItemData(WoolScarf)!;
        // The HP without equipment comes from the status table, so the sum below shows the scarf's
        // share and nothing else.
        var bareHp = phone.Get<CharacterStatusMaster>().GetCharacterStatus(GameConstants.CharacterId_Tiwen)!.max_hp;
        phone.GiveItems(WoolScarf);

        phone.Tap("Events", Cellars, "Equipment", "Slot 1", "Wool Scarf", "OK", "Back", "Back", "Start", Cellars, "B1F");
        // The floor notice refuses the inventory here, and still the scarf worn from the entrance
        // has to count.
        Assert.True(phone.Sees("Not allowed"));
        phone.Tap("OK");
        phone.WaitForTurn();
        Assert.Equal(bareHp + scarf.param, Player(phone).Hp.Value);
        phone.Tap("Menu");
        Assert.False(phone.CanTap("Inventory"));
    }

    [Fact]
    public void Only_its_own_dungeon_continues_a_run_and_another_names_the_run_it_would_give_up()
    {
        using var phone = SuspendedAfterFirstFloor();
        phone.Tap("Events", Cellars);
        Assert.False(phone.Button("Continue").IsTappable);
        Assert.True(phone.Sees($"Run kept at {Lighthouse} B2F"));

        phone.Tap("Start");
        Assert.True(phone.Sees($"{Lighthouse} B2F"));
        // Answering No must leave the run alone, so its own dungeon still names B2F and can
        // continue it.
        phone.Tap("No", "Back", Lighthouse);
        Assert.True(phone.Sees($"{Lighthouse} B2F"));

        phone.Tap("Continue");
        var settings = ReversiGameSettings.Instance;
        // The floor travels as StageLevel: one floor has been won, so the run goes on at 2.
        Assert.Equal((LighthouseEvent, LighthouseStage, 2), (settings.EventId, settings.StageNo, settings.StageLevel));
        Assert.True(phone.IsShowing<FloorInfoPresenter>());
        phone.Wait(FloorInfoPresenter.ShowTime + 0.1);
        Assert.False(phone.IsShowing<FloorInfoPresenter>());
    }

    [Fact]
    public void Leaving_a_deeper_floor_says_that_the_won_floors_and_the_carried_HP_are_lost()
    {
        using var phone = SuspendedAfterFirstFloor();
        phone.Tap("Events", Lighthouse, "Continue");
        phone.WaitForTurn();
        phone.Tap("Menu", "Back to home");
        Assert.True(phone.Sees("the floors you won and the HP you carried are lost"));
    }

    [Fact]
    public void Starting_over_asks_first_and_then_gives_up_the_run_with_its_items()
    {
        using var phone = SuspendedAfterFirstFloor();
        // Puts an item into the run's own storage, so that giving up the run has something to
        // remove; otherwise the count of 0 below would prove nothing.
        DungeonItemSaveDataManager.Instance.AddItem(HoneyTonic, 1);
        phone.Tap("Events", Lighthouse, "Start", "No");
        Assert.True(phone.CanTap("Continue"));

        phone.Tap("Start", "Yes", "Back");
        Assert.False(phone.Button("Continue").IsTappable);
        Assert.Equal(0, DungeonItemSaveDataManager.Instance.GetItemCount(HoneyTonic));
        phone.Tap("Start", Lighthouse);
    }

    [Fact]
    public void A_run_saved_on_the_last_floor_offers_no_floor_to_continue_to()
    {
        using var phone = Phone.AtHome();
        var lastFloor = phone.Get<DungeonInfoProvider>().GetMaxFloor(LighthouseStage);
        // Writes the progress directly instead of playing down to it. A run goes on at the floor
        // after the one saved, and after the last there is none.
        StageProgressSaveDataManager.Instance.SaveStageProgress(new(
            StageProgressSaveDataManager.SaveStatus.Temporary, 10, 0, LighthouseStage, lastFloor, 0, GameConstants.CharacterId_Tiwen));
        phone.Tap("Events", Lighthouse);
        Assert.False(phone.Button("Continue").IsTappable);

        // Nothing is left to give up, so Start asks nothing and lists the stages at once.
        phone.Tap("Start");
        Assert.True(phone.CanTap(Lighthouse) && !phone.CanTap("Yes"));
    }

    [Fact]
    public void A_dungeon_that_lost_its_name_still_pays_for_the_win()
    {
        // The table is replaced by one with only an id column and a single row, so there is no
        // name to look up for the dungeon.
        using var phone = Phone.AtHome(new PhoneOptions { Resources = { ["Master/dungeon_master.csv"] = "dungeon_id\n1" } });
        phone.Log.AllowError("dungeon data is null");
        var lastFloor = phone.Get<DungeonInfoProvider>().GetMaxFloor(LighthouseStage);
        phone.Tap("Events", Lighthouse);
        // Enters on the last floor, so that a single win finishes the dungeon and brings up the
        // reward.
        phone.Do(() => phone.Get<GameTransition>().TransitionGame(LighthouseStage, lastFloor, Difficulty.Easy, 0));
        phone.WinMatch();
        phone.Tap("OK");
        phone.CloseAdIfUp();
        phone.Tap("OK");

        Assert.True(phone.Find<RewardView>().FirstTimeReward.IsActiveInHierarchy);
    }

    /// <summary>
    /// Looks the character up at each call, so a test does not go on reading one from before a
    /// restart.
    /// </summary>
    private static Character Player(Phone phone) => phone.Character(PlayerTurn.Dark);

    /// <summary>
    /// The phone is handed over still running, and the caller has to dispose of it.
    /// </summary>
    private static Phone SuspendedAfterFirstFloor()
    {
        var phone = Phone.AtHome();
        phone.EnterDungeon(Lighthouse);
        phone.WinMatch();
        phone.ReturnHome();
        return phone;
    }
}
