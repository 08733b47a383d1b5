/*
 * Replaces an ended board in timed steps while the input gate is locked. RecreateBoard clears the
 * stones, starts an effect on each square, loads the stage's board under cover of the effects and
 * puts the items back. ChangeState ties the gate to the state, so play resumes only after the last
 * effect has ended.
 */
using LumoReversi.Match.Effects;
using LumoReversi.Match.StageRules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Flow;

/// <summary>Lays a dungeon's board afresh when it has run out of moves; the fight goes on with the same side to move.</summary>
public sealed class BoardRecreator(
    Scene scene,
    BoardView boardView,
    StageSession stageSession,
    StageRuleManager stageRuleManager,
    GameInputChecker gameInputChecker)
{
    private const float PauseSeconds = 2;
    private const float EffectSeconds = 3;
    private const int WhiteEffect = 8;
    private const int BlackEffect = 9;

    /// <summary>How far a reset has come.</summary>
    public enum BoardRecreateState
    {
        None,
        RecreateBoard,
        RecreateBoardEnd,
    }

    public BoardRecreateState State { get; private set; }

    public async Task RecreateBoard()
    {
        var game = ReversiGameManager.instance;
        ChangeState(BoardRecreateState.RecreateBoard);
        await Delay.Seconds(PauseSeconds, scene.Lifetime);

        game.RemoveAllDisks();
        // Started but not awaited: the new board is laid 2 seconds into the 3-second effects, and
        // the later await covers the remaining second or so.
        var effects = boardView.Effects.PlayEffects(boardView.Squares.Select(ChequeredEffect), EffectSeconds);
        await Delay.Seconds(PauseSeconds, scene.Lifetime);

        // The old board is still live here, so its turn can be read and handed to the new one;
        // TotalTurn is not reset.
        game.InitializeBoard(stageSession.BoardId, game.LiveBoard.turn);
        stageRuleManager.ReInitializeItems();
        await effects;
        ChangeState(BoardRecreateState.RecreateBoardEnd);
    }

    public void ChangeState(BoardRecreateState state)
    {
        switch (state)
        {
            case BoardRecreateState.RecreateBoard:
                gameInputChecker.LockGameInput();
                break;
            case BoardRecreateState.RecreateBoardEnd:
                gameInputChecker.UnlockGameInput();
                break;
            default:
                // None is only the starting value; passing it throws and leaves State as it was.
                throw new ArgumentOutOfRangeException(nameof(state));
        }

        State = state;
    }

    /// <summary>
    /// Squares with an even coordinate sum get the white effect: (2, 4) sums to 6 and is white, (3,
    /// 4) sums to 7 and is black.
    /// </summary>
    public static EffectData ChequeredEffect(Square square) =>
        EffectData.OnSquare((square.x + square.z) % 2 == 0 ? WhiteEffect : BlackEffect, square.Position());
}
