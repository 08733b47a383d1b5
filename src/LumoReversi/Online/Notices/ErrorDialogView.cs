namespace LumoReversi.Online.Notices;

/// <summary>What went wrong on the network.</summary>
public sealed class ErrorDialogView() : MessageView("warning");
