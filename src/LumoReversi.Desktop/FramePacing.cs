namespace LumoReversi.Desktop;

/// <summary>How much of the window a player can see, which sets how often the game runs and is drawn.</summary>
internal enum WindowPresence
{
    Focused,
    Unfocused,

    /// <summary>Minimised or hidden: nothing of it is on screen.</summary>
    Away,
}

/// <summary>
/// Decides, frame by frame, whether the window shows a new picture. The game runs on in every case, for its timers,
/// its network and its music, but a picture is drawn only when it differs from the one on screen.
/// </summary>
internal sealed class FramePacing
{
    /// <summary>A focused window looks at the input this often, so that a tap is answered in the next frame.</summary>
    public const double ForegroundSeconds = 1 / 60.0;

    /// <summary>Often enough for the timers and to keep the music fed, rarely enough to cost next to nothing.</summary>
    public const double BackgroundSeconds = 1 / 20.0;

    /// <summary>What changes behind another window is shown this often at most.</summary>
    public const double UnfocusedDrawSeconds = 0.25;

    /// <summary>A window that another one uncovered may have lost its picture, and nothing tells us; so it is drawn again.</summary>
    public const double RefreshSeconds = 2;

    private int _shownDigest;
    private bool _isWithheld;
    private double _drawnAt = double.NegativeInfinity;
    private WindowPresence _presence = WindowPresence.Away;

    /// <summary>The time from the start of one frame of the game to the start of the next.</summary>
    public static double FrameSeconds(WindowPresence presence) =>
        presence == WindowPresence.Focused ? ForegroundSeconds : BackgroundSeconds;

    /// <summary>Whether to draw this frame; when it says so, the picture with that digest is taken to be on screen.</summary>
    /// <param name="now">Seconds on any clock that runs on.</param>
    /// <param name="presence">How the window stands now.</param>
    /// <param name="digest">The digest of the picture that the game would show now.</param>
    /// <param name="isDemanded">The renderer or a screenshot needs this frame drawn, changed or not.</param>
    public bool ShouldDraw(double now, WindowPresence presence, int digest, bool isDemanded)
    {
        var isNewPresence = presence != _presence;
        _presence = presence;
        var sinceDrawn = now - _drawnAt;
        var shouldDraw = presence switch
        {
            WindowPresence.Away => false,
            WindowPresence.Focused => digest != _shownDigest,
            _ => digest != _shownDigest && sinceDrawn >= UnfocusedDrawSeconds,
        };

        shouldDraw |= presence != WindowPresence.Away && (isDemanded || _isWithheld || isNewPresence || sinceDrawn >= RefreshSeconds);
        _isWithheld = false;
        if (shouldDraw)
        {
            (_shownDigest, _drawnAt) = (digest, now);
        }

        return shouldDraw;
    }

    /// <summary>The picture that was to be drawn is not ready yet, so the next frame draws, changed or not; always false.</summary>
    public bool Withhold()
    {
        _isWithheld = true;
        return false;
    }
}
