/*
 * Lays out a heading and the OK button, which `DebugNoticeDialogPresenter` wires to `Hide`.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging;

/// <summary>A heading and OK.</summary>
public sealed class DebugNoticeDialogView : View
{
    public DebugNoticeDialogView() => Add(Kit.Dialog(Kit.Heading("key_Notice"), OkButton));

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
