/*
 * Opens the character lists and the status panel on a phone that owns eight characters, and checks
 * marks, picks and recycled cells. Some tests tap through the menus; others put a presenter of
 * their own into the main scene with Open and call it directly. Marked reads the marks from the
 * cells on screen and Current reads the saved choice, so a test can tell the two apart.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.Progression.Characters.Status;

namespace LumoReversi.Tests.Progression.Characters.Lists;

public sealed class CharacterListTests : IDisposable
{
    private readonly Phone _phone = Phone.AtHome();

    /// <summary>
    /// Character 1 is there from the start, so 16 comes eighth and has the row index 7.
    /// </summary>
    public CharacterListTests() => _phone.GiveCharacters(2, 3, 4, 5, 6, 14, 16);

    private static int Current => CharacterSaveDataManager.Instance.GetCurrentCharacterId();

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_pick_moves_the_mark_also_for_rows_scrolled_back_into_sight_and_is_kept()
    {
        _phone.Tap("Characters");
        Assert.Equal([1], Marked());
        // Closing the detail dialog picks nothing, so the saved character stays 1.
        _phone.Tap("Corva", "Close");
        Assert.Equal(1, Current);

        _phone.Tap("Vesper", "OK");
        Assert.Equal([16], Marked());
        _phone.Find<RecyclingList>().Offset = 0;
        _phone.Step();
        // The row of character 1 is back in sight without its old mark, and the marked 16 has
        // scrolled out of view.
        Assert.Empty(Marked());

        _phone.Tap("Back");
        Assert.True(_phone.Sees("Vesper"));
        // After a restart the pick can only come from the save data.
        _phone.Restart();
        Assert.Equal(16, Current);
    }

    [Fact]
    public void A_recycled_cell_acts_once_for_the_row_it_shows()
    {
        var dialog = new CountingDetailDialog();
        var list = Open(new EnCharacterListPresenter(dialog));
        var picks = new List<(int, int)>();
        list.OnCharacterDetailDialogOkButtonObservable.Subscribe(pick => picks.Add(pick));
        CharacterSaveDataManager.Instance.LoadCharacters(out var characters);
        _phone.Do(() => list.Show(isShowStageProgress: false, Current, characters));
        _phone.Step();

        // Down to the end and back binds every cell to several rows in turn.
        var scroller = _phone.Find<RecyclingList>();
        foreach (var offset in new[] { float.MaxValue, 0 })
        {
            scroller.Offset = offset;
            _phone.Step();
        }

        _phone.Tap("Vesper");
        // A cell that kept its subscriptions from earlier rows would open the dialog or play the
        // sound more than once, or for the wrong row.
        Assert.Equal([(7, 16)], dialog.Shown);
        Assert.Single(_phone.Speaker.Played, "se_tap_unit");
        _phone.Tap("OK");

        Assert.Equal([(7, 16)], picks);
        // With as many cells as rows, none would need to be recycled and the test would prove
        // nothing.
        Assert.True(scroller.Content.Children.Count < list.GetNumberOfCells());
    }

    [Fact]
    public void Two_players_see_no_mark_and_leave_the_current_character_alone()
    {
        _phone.Tap("Game", "Two players");
        Assert.Empty(Marked());
        _phone.Tap("Corva", "OK");

        Assert.Empty(Marked());
        // OK between two players must not reach the save data, where character 1 is still the
        // current one.
        Assert.Equal(1, Current);
    }

    [Fact]
    public void The_plain_list_saves_a_pick_and_survives_an_unknown_game_mode()
    {
        var list = Open(new CharacterListPresenter(new OnlineCharacterListView()));
        // The list does not know mode 9: it logs an error, but must still let a pick be made and
        // saved.
        _phone.Get<MemoryGameSettings>().GameMode = (MemoryGameSettings.MemoryGameMode)9;
        _phone.Do(() => list.Show(isShowStageProgress: true));
        _phone.Step();
        _phone.Log.ExpectError("Unsupported game mode: 9");

        _phone.Tap("Marlo", "OK");

        Assert.Equal(3, Current);
        Assert.Equal([3], list.Products.Where(cell => cell.IsMarked).Select(cell => cell.CharacterId));
    }

    [Fact]
    public void The_status_panel_counts_the_equipment_in()
    {
        var scarf = _phone.Get<ItemMaster>().FindItemData(301)!;
        var panel = Open(new CharacterStatusPresenter());
        _phone.Do(() =>
        {
            EquipmentSaveDataManager.Instance.SaveEquipment(0, scarf.item_id, 1);
            panel.Show(2);
        });

        var status = _phone.Get<PlayerCharacterStatus>();
        var bare = status.GetCharacterLvStatusData(1)!;
        // The scarf's param adds to hp alone; sp, attack and defense stay at their bare values.
        string[] expected =
        [
            "Corva", "1", "0", $"{status.GetNextLevelTotalExp()}",
            $"{bare.hp + scarf.param}", $"{bare.sp}", $"{bare.attack}", $"{bare.defense}",
        ];
        Assert.Equal(expected, panel.SelfAndDescendants().OfType<CharacterStatusParamView>().Select(row => row.ValueText.Value));
    }

    private T Open<T>(T screen)
        where T : SceneObject
    {
        _phone.Do(() => SceneManager.Current.Main.Add(screen));
        _phone.Step(2);
        return screen;
    }

    /// <summary>
    /// An inactive cell in the tree may still carry a mark, so only active ones count.
    /// </summary>
    private IEnumerable<int> Marked() => _phone.App.Scenes.Roots
        .SelectMany(root => root.SelfAndDescendants())
        .OfType<CharacterCell>()
        .Where(cell => cell is { IsActiveInHierarchy: true, IsMarked: true })
        .Select(cell => cell.CharacterId);

    /// <summary>Notes every row that it is asked to show.</summary>
    private sealed class CountingDetailDialog : CharacterDetailDialogPresenter
    {
        public List<(int, int)> Shown { get; } = [];

        public override void Show(int dataIndex, int characterId)
        {
            Shown.Add((dataIndex, characterId));
            // The real dialog still opens, so that the test can tap its OK.
            base.Show(dataIndex, characterId);
        }
    }
}
