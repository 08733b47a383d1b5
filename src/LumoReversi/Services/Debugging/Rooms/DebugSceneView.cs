/*
 * Lays out the backdrop, heading and two buttons, which `DebugScenePresenter` wires; the buttons
 * are made by property initialisers, before the constructor places them.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>The page around the room list.</summary>
public sealed class DebugSceneView : View
{
    public DebugSceneView() => Add(Kit.Page(
        Kit.Backdrop("story_workshop"),
        DebugKit.Label("Rooms", Theme.Large, Theme.DialogWidth),
        ReturnButton,
        RequestRoomInfoButton.At(0, -488)));

    public Button RequestRoomInfoButton { get; } = DebugKit.Button("Request room info", 400);

    public Button ReturnButton { get; } = Kit.BackButton();
}
