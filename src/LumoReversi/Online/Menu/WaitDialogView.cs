using LumoReversi.Online.Notices;

namespace LumoReversi.Online.Menu;

/// <summary>What the player is waiting for.</summary>
public sealed class WaitDialogView() : MessageView("online", "key_ModeOnline");
