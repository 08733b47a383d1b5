/*
 * Arranges a three-column scroll list with a Close button; `Content` exposes the inside of the
 * list, where `DebugSkillPresenter` creates its buttons.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Skills;

/// <summary>A grid for the skill buttons.</summary>
public sealed class DebugSkillView : View
{
    private readonly ScrollView _list = Kit.ScrollList(600, Theme.DialogWidth, columns: 3);

    public DebugSkillView() => Add(Kit.Dialog(DebugKit.Label("Skill Debug", Theme.Large, Theme.DialogWidth), _list, CloseButton));

    public Widget Content => _list.Content;

    public Button CloseButton { get; } = DebugKit.Button("Close");
}
