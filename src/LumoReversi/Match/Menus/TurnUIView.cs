/*
 * Draws the turn plate; SwitchTurn sets its words, stone and light together.
 */
using LumoReversi.Match.Boards;
using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>A plate with the stone of the side to move and its name; it lights up when a person is to move.</summary>
public sealed class TurnUIView : View
{
    private static readonly Surface Waiting = Theme.Card with { Top = Theme.Indigo, Bottom = Theme.Night, Radius = 36 };
    /// <summary>
    /// Derived from Waiting, so radius and bottom colour stay equal and only the top and the edge
    /// change.
    /// </summary>
    private static readonly Surface Lit = Waiting with { Top = Theme.Plum, Edge = Theme.Gold, EdgeWidth = 3 };

    private readonly Panel _plate = Kit.Panel(Waiting, 344, 68);
    private readonly StoneIcon _turnImage = new(52);
    private readonly Text _turnText = Kit.Text("", Theme.MediumBold, 252);

    public TurnUIView() => Add(_plate.With(_turnImage.At(-134, 0), _turnText.At(22, 1)));

    public void SwitchTurn(bool isBlack, bool isAITurn, GamePlayMode gamePlayMode)
    {
        // In PlayerVSPLayer mode the sides are told apart by colour, otherwise by person or
        // computer: dark to move gives key_BlackTurn there, but key_YourTurn in another mode when
        // isAITurn is false.
        _turnText.Value = Translations.Get(gamePlayMode == GamePlayMode.PlayerVSPLayer
            ? isBlack ? "key_BlackTurn" : "key_WhiteTurn"
            : isAITurn ? "key_ComTurn" : "key_YourTurn");
        _turnText.SetColor(isAITurn ? Theme.Mist : Theme.Gold);
        _turnImage.Show(isBlack ? PlayerTurn.Dark : PlayerTurn.Light);
        _plate.Surface = isAITurn ? Waiting : Lit;
    }
}
