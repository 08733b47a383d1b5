/*
 * Sets up a running match for the tests of this folder from small resource files kept in memory.
 * The constructor builds the files, starts the stage on a simulated phone and, unless the computer
 * is wanted, hands both sides to the test. After that a test acts through MoveAnywhere and the
 * skill helpers, and reads the outcome through Wounds, Shown and ItemSquares. A skill has to be
 * given before it is played, and the arena must be disposed because it owns the phone.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Items;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Match;

/// <summary>A skill battle of Tiwen and Corva on a made-up stage; by default the test plays both sides.</summary>
internal sealed class Arena : IDisposable
{
    public const string SmallBoard = "0,0,0,0\n0,1,2,0\n0,2,1,0\n0,0,0,0";

    public const int RandomPlace = 100;
    public const int DoubleAction = 300;
    public const int DebugDraw = 14998;
    public const int DebugLose = 14999;

    private const int StageNo = 9001;
    private const int BoardSkill = 1;
    private const int ComboSkill = 6;
    private const int RaidEvent = 5;
    private const string SomeItems = """{ "items": [{ "itemID": 101, "itemCount": 12 }] }""";

    public Arena(
        StageRule rule = StageRule.Normal,
        string? board = null,
        string stageParam = SomeItems,
        bool againstComputer = false,
        bool isRaid = false,
        int seed = 1,
        Dictionary<string, string>? resources = null)
    {
        // The caller's dictionary is copied, and the two entries below are then set by key, so
        // they replace entries of the same name in resources. Other master files pass through
        // unchanged.
        var files = new Dictionary<string, string>(resources ?? [])
        {
            ["StageParam/1.json"] = stageParam,
            ["Master/stage_master.csv"] = $"""
                stage_no,stage_level,level,character_id,battle_rule,ai_id,board_id,bgm_id,stage_param_id,stage_rule,event_id
                {StageNo},1,1,2,1,1,1,1,1,{(int)rule},{(isRaid ? RaidEvent : 0)}
                """,
        };
        if (board is not null)
        {
            files["BoardData/board_data_1.csv"] = board;
        }

        Phone = Phone.AtHome(new PhoneOptions { Resources = files, Seed = seed });
        Phone.StartStage(StageNo);
        Skills = Phone.Find<SkillUIPresenter>();
        if (!againstComputer)
        {
            // The stage has already started, so DecideDarkOrLight is run again by hand once both
            // settings say that two players share the device.
            Phone.Get<MemoryGameSettings>().GameMode = MemoryGameSettings.MemoryGameMode.Offline2p;
            ReversiGameSettings.Instance.GameMode = GamePlayMode.PlayerVSPLayer;
            Game.DecideDarkOrLight();
        }
    }

    public Phone Phone { get; }

    public SkillUIPresenter Skills { get; }

    public ReversiGameManager Game => Phone.Game();

    /// <summary>
    /// Asked of the phone at each read, since a move puts a new board in place of the old one; a
    /// board kept in a local variable still shows the position before the move.
    /// </summary>
    public Board Board => Phone.Board();

    /// <summary>The square that an object of the board stands on.</summary>
    public Position SquareUnder(WorldObject thing) =>
        Game.squares.MinBy(square => Vector3.Distance(square.Position(), thing.WorldPosition)) is { } nearest
            ? new Position(nearest.x, nearest.z)
            : throw new InvalidOperationException("The board has no squares.");

    public List<T> Shown<T>()
        where T : SceneObject =>
        [.. Phone.Find<MatchScreen>().SelfAndDescendants().OfType<T>().Where(found => found.IsActiveInHierarchy)];

    public List<Position> ItemSquares() =>
        [.. ItemBoard.Cells().Where(cell => Phone.Get<ItemBoard>().Get(cell.x, cell.z) != ItemBoard.Empty)];

    public Character Side(int index) => Phone.Character((PlayerTurn)index);

    /// <summary>
    /// HP missing from the maximum, so a recovery lowers it and a side that starts at full HP
    /// starts at 0.
    /// </summary>
    public int Wounds(int index) => Side(index).HpMax - Side(index).Hp.Value;

    /// <summary>Taps the first legal square, and tells how many stones that flips.</summary>
    public int MoveAnywhere()
    {
        // The flips are counted before the tap, because the tap changes the board they are counted
        // on. Without a legal move First throws.
        var (x, z) = Board.GetMoves().First();
        var flips = Board.CountTurnovers(x, z);
        Phone.TapSquare(x, z);
        return flips;
    }

    public void GiveSkill(int skillId) => Phone.Get<SkillInitializer>().InitializeSkillBySkillId(skillId, skillId);

    public void GivePattern(string text)
    {
        // The text is written before the skill is initialised, so that a load at that point finds
        // it.
        Phone.WriteResource($"Skill/SkillBoard/skill{BoardSkill}.csv", text);
        GiveSkill(BoardSkill);
    }

    public void GiveCombo(string text)
    {
        Phone.WriteResource($"Skill/SkillBoardCombo/skill{ComboSkill}.json", text);
        GiveSkill(ComboSkill);
    }

    public void Charge(
        int index, int gauge = GameConstants.TurnoverCountToUseSkill, int skillPoint = GameConstants.InitialSkillPoint)
    {
        (Side(index).TurnoverCount.Value, Side(index).SkillPoint.Value) = (gauge, skillPoint);
        Skills.UpdateSkillButton();
    }

    /// <summary>Charges the side to move and taps the button.</summary>
    public void StartSkill()
    {
        // Using a skill empties the gauge, so it is filled again before each tap.
        Charge((int)Board.turn);
        Phone.Tap("Skill");
    }

    public void WaitForSkill() => Phone.WaitUntil(() => !Skills.IsPlaying);

    public void PlaySkill()
    {
        StartSkill();
        WaitForSkill();
    }

    public void Dispose() => Phone.Dispose();
}
