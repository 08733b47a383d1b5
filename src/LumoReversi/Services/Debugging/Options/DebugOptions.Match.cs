/*
 * Adds the actions that work on a running match: opening the skill picker, filling the gauge and
 * forcing a result. Each goes through `InMatch`, which logs a warning and does nothing while there
 * is no current board.
 */
using System.ComponentModel;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;

namespace LumoReversi.Services.Debugging.Options;

public sealed partial class DebugOptions
{
    [Category("Skill"), DisplayName("Skill Debug")]
    public void SkillDebug() => InMatch(() =>
    {
        Context._DebugSkillPresenter.Show();
        DebugPanel.Instance.Hide();
    });

    /// <summary>
    /// Without a self character, the null-conditional assignment does nothing.
    /// </summary>
    [Category("Skill"), DisplayName("Skill Gauge Max")]
    public void SkillGaugeMax() => InMatch(() =>
        Context._DebugContainer._CharacterManager.GetSelfCharacter()?.TurnoverCount.Value = GameConstants.MaxTurnoverCount);

    [Category("Result"), DisplayName("Black Win")]
    public void BlackWinDebug() => InMatch(() => FillBoard(PlayerTurn.Dark));

    [Category("Result"), DisplayName("White Win")]
    public void WhiteWinDebug() => InMatch(() => FillBoard(PlayerTurn.Light));

    private static void InMatch(Action action)
    {
        if (ReversiGameManager.CurrentBoard is null)
        {
            Log.Warning("This action needs a running match.");
            return;
        }

        action();
    }

    private static void FillBoard(PlayerTurn side)
    {
        var game = ReversiGameManager.instance;

        // A forced stone takes the colour of the side to move.
        if (game.LiveBoard.turn != side)
        {
            game.board = game.LiveBoard.NextTurnWithCopy();
        }

        // Overwriting gives occupied squares the colour too. With `nextTurn` false the side to
        // move stays the same throughout, so each stone gets the same colour.
        foreach (var (x, z) in Board.Squares(game.LiveBoard.size))
        {
            game.PlayerAction.ForcePlace(x, z, turnOver: false, nextTurn: false, overwrite: true);
        }

        // The loop never passes the turn, so it is passed once here, when the board is full.
        game.PlayerAction.ForceNextTurn();
    }
}
