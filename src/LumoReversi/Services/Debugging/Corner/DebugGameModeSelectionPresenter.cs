/*
 * Puts the scene and life buttons in a column that starts hidden, and hands that same column to a
 * DebugButton, whose tap reveals it.
 */
using LumoReversi.Services.Debugging.Rooms;
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Corner;

/// <summary>The home scene's corner of debug buttons.</summary>
public sealed class DebugGameModeSelectionPresenter : DebugModeWidget
{
    public DebugGameModeSelectionPresenter()
    {
        var buttons = Kit.Column(new DebugSceneButton(), new DebugLifeMinusButton()).Hidden();
        Add(new DebugButton(buttons).At(240, 464), buttons.At(240, 344));
    }
}
