/*
 * Fills the shared message view with the heading and translated text of a matching time-out.
 */
using LumoReversi.Online.Notices;

namespace LumoReversi.Online.Lobby.RandomMatch;

/// <summary>Random matching found nobody.</summary>
public sealed class TimeoutRandomMatchingDialogView : MessageView
{
    public TimeoutRandomMatchingDialogView()
        : base("clock", "key_MatchingTimeout") => SetMessage(Translations.Get("key_MatchingTimeoutText"));
}
