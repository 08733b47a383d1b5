/*
 * Feeds the turn plate: UpdateView reads the side to move from the current board, and SwitchTurn
 * adds the game mode and passes it on.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>Says whose turn it is.</summary>
public sealed class TurnUIPresenter : PresenterBase
{
    private readonly TurnUIView _view = new();

    public TurnUIPresenter() => Add(_view.At(0, HeaderMenuView.CentreY));

    public void UpdateView()
    {
        if (ReversiGameManager.CurrentBoard is { } board)
        {
            SwitchTurn(board.turn == PlayerTurn.Dark, ReversiGameManager.instance.IsAITurn());
        }
        else
        {
            Log.Error("GameManager or Board is null");
        }
    }

    public void SwitchTurn(bool isBlack, bool isAITurn) =>
        _view.SwitchTurn(isBlack, isAITurn, ReversiGameSettings.Instance.GameMode);

    /// <summary>
    /// Gives the plate its first state; later turns need a call to UpdateView or SwitchTurn.
    /// </summary>
    protected override void Start() => UpdateView();
}
