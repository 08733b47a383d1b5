using LumoReversi.Data;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Tabletop;
using LumoReversi.Match.Versus;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Testing.Steps;

/// <summary>Starting, playing and ending matches on a simulated phone.</summary>
public static class MatchSteps
{
    private const int MostTurns = 3000;

    /// <summary>Whether the skill button would play a skill now, rather than say why it cannot.</summary>
    public static bool CanPlaySkill(this Phone phone) => phone.CanTap("Skill") && !phone.Button("Skill").Widget.LooksDisabled;

    /// <summary>A short cut into a stage, open or not. Its scene, if it has one, is still to be read.</summary>
    public static void StartStage(this Phone phone, int stageNo, int level = 1, Difficulty difficulty = Difficulty.Easy)
    {
        var stage = phone.Get<StageMaster>().FindStageData(stageNo, level)
            ?? throw new PhoneException($"No stage {stageNo}-{level}.");
        phone.Get<GameModeInitializer>().InitializeSinglePlay();
        var settings = ReversiGameSettings.Instance;
        settings.SetStageInfo(stageNo, level, difficulty);
        (settings.EventId, settings.AILevel) = (stage.event_id, AILevelAdjuster.AdjustAiLevel(stage.level, difficulty));
        phone.EnterMatch();
    }

    /// <summary>A short cut from the home menu into a match of two players, with any two characters.</summary>
    public static void StartTwoPlayers(this Phone phone, int darkCharacterId = 1, int lightCharacterId = 2)
    {
        phone.Get<GameModeInitializer>().InitializeOfflineVS();
        phone.Get<VSGameSettings>().SetCharacterId1P(darkCharacterId);
        phone.Get<VSGameSettings>().SetCharacterId2P(lightCharacterId);
        phone.EnterMatch();
    }

    public static ReversiGameManager Game(this Phone phone)
    {
        phone.App.MakeCurrent();
        return ReversiGameManager.instance;
    }

    public static Board Board(this Phone phone) => phone.Game().LiveBoard;

    public static Character Character(this Phone phone, PlayerTurn side) => phone.Get<CharacterManager>().GetCharacter(side)!;

    public static bool IsMatchDecided(this Phone phone) =>
        phone.Find<ReversiPresenter>().State == ReversiPresenter.ReversiState.Result;

    /// <summary>Touches the place where a square is drawn, whatever lies over it.</summary>
    public static void TapSquare(this Phone phone, int x, int z) => phone.TapAt(phone.Find<BoardView>().CanvasPointOf(x, z));

    /// <summary>Taps through scenes and waits until this player may act; false if the match is decided first.</summary>
    public static bool WaitForTurn(this Phone phone)
    {
        var (game, presenter) = (phone.Game(), phone.Find<ReversiPresenter>());
        phone.WaitUntil(() => IsDecided() || (!phone.TapNextIfCovered() && game.PlayerAction.IsOpenToThisPlayer()));
        return !IsDecided();

        bool IsDecided() => presenter.State == ReversiPresenter.ReversiState.Result;
    }

    /// <summary>Taps the square that the search of that level chooses, or Pass. Below level 3 the move is a random one.</summary>
    public static void PlayTurn(this Phone phone, int level = 3)
    {
        var board = phone.Board();
        if (!board.CanMove())
        {
            // The button lights up a frame after the turn has come.
            phone.Step();
            phone.Tap("Pass");
            return;
        }

        var (x, z) = AI.Think(board, level, new Random(GameRandom.Range(0, int.MaxValue)));
        phone.TapSquare(x, z);
    }

    /// <summary>Plays an offline match honestly, by taps, for every human side, up to the game-over dialog.</summary>
    public static void PlayMatch(this Phone phone, int level = 3, bool useSkills = false)
    {
        for (var turn = 0; phone.WaitForTurn(); turn++)
        {
            phone.AssertStonesMatchBoard();
            if (turn > MostTurns)
            {
                throw new PhoneException("The match does not end.");
            }

            if (useSkills && phone.CanPlaySkill())
            {
                phone.Tap("Skill");
            }
            else
            {
                phone.PlayTurn(level);
            }
        }

        phone.WaitForGameOver();
    }

    /// <summary>
    /// Wins any offline match in one move, up to the game-over dialog. It swaps the board for one whose last empty square
    /// settles the match, leaves a dungeon's enemy 1 HP, and taps that square; all that follows is the game's own doing.
    /// </summary>
    public static void WinMatch(this Phone phone) => phone.EndMatch(isWin: true);

    /// <summary>Like <see cref="WinMatch"/>, but the other side fills the board; a dungeon takes the player's HP.</summary>
    public static void LoseMatch(this Phone phone) => phone.EndMatch(isWin: false);

    /// <summary>Waits out the pause between the decisive move and the game-over dialog.</summary>
    public static void WaitForGameOver(this Phone phone)
    {
        phone.WaitUntil(phone.IsMatchDecided);
        phone.Wait(ReversiPresenter.ResultDelaySeconds + 0.5);
        phone.AssertStonesMatchBoard();
    }

    /// <summary>Puts a position of the same size in the place of the live board, stone objects included.</summary>
    public static void SetBoard(this Phone phone, Board board)
    {
        phone.Do(() =>
        {
            var game = phone.Game();
            game.RemoveAllDisks();
            game.board = board;
            foreach (var (square, side) in StonesOf(board))
            {
                game.PlayerAction.TryPlaceDiskObject(square.x, square.z, side);
            }
        });
        phone.Step();
    }

    /// <summary>Swaps the board for one on which only the other side can move.</summary>
    public static void LeaveNoMove(this Phone phone)
    {
        var board = phone.Board().Copy();
        Array.Clear(board.disks);
        (board.disks[0, 0], board.disks[0, 1]) = (board.turn.Opponent(), board.turn);
        phone.SetBoard(board);
    }

    /// <summary>Fails unless the stone objects in the scene are exactly the stones of the live board.</summary>
    public static void AssertStonesMatchBoard(this Phone phone)
    {
        var shown = phone.Find<BoardView>().Children.OfType<Disk>()
            .Select(disk => (new Position(disk.square!.x, disk.square.z), (PlayerTurn)(int)disk.destination))
            .ToList();
        var stones = StonesOf(phone.Board());
        var different = shown.Except(stones).Concat(stones.Except(shown)).ToList();
        if (shown.Count != stones.Count || different.Count > 0)
        {
            throw new PhoneException($"{shown.Count} objects for {stones.Count} stones; odd: {string.Join(", ", different)}");
        }
    }

    private static List<(Position Square, PlayerTurn Side)> StonesOf(Board board) =>
        [.. Enum.GetValues<PlayerTurn>().SelectMany(board.DiskPositions, (side, square) => (square, side))];

    private static void EnterMatch(this Phone phone)
    {
        phone.Do(phone.Find<OfflineGamePresenter>().Show);
        phone.Step(2);
    }

    // Looking for a button is slow, so the cheap test for something lying over the board comes first.
    private static bool TapNextIfCovered(this Phone phone)
    {
        var boardView = phone.Find<BoardView>();
        var isCovered = HitTest.Find(phone.App.Scenes.Roots, boardView.CanvasPosition)?.Closest<Control>() != boardView;
        if (isCovered && phone.CanTap("Next"))
        {
            phone.Tap("Next");
        }

        return isCovered;
    }

    private static void EndMatch(this Phone phone, bool isWin)
    {
        if (!phone.WaitForTurn())
        {
            throw new PhoneException("The match is already decided.");
        }

        var player = phone.Board().turn;
        var isFight = ReversiGameSettings.Instance._StageRule == StageRule.Dungeon;
        if (isFight && !isWin)
        {
            phone.Character(player).Hp.Value = 0;
        }
        else
        {
            if (isFight)
            {
                phone.Character(player.Opponent()).Hp.Value = 1;
            }

            phone.SetBoard(LastMove(phone.Board(), isWin ? player : player.Opponent()));
            phone.TapSquare(0, 0);
        }

        phone.WaitForGameOver();
    }

    private static Board LastMove(Board live, PlayerTurn winner)
    {
        var board = live.Copy();
        for (var i = 0; i < board.disks.Length; i++)
        {
            board.disks[i / board.size, i % board.size] = winner;
        }

        (board.disks[0, 0], board.disks[0, 1], board.disks[0, 2]) = (null, board.turn.Opponent(), board.turn);
        return board;
    }
}
