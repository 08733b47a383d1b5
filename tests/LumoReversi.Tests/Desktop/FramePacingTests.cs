/*
 * Feeds FramePacing a made-up clock, the window's presence and a number standing for the picture,
 * and checks which frames it lets through. The pacing object remembers what it drew last, so the
 * calls within a test depend on their order. DrawsOver counts the draws over a run of evenly
 * spaced frames.
 */
using LumoReversi.Desktop;

namespace LumoReversi.Tests.Desktop;

public sealed class FramePacingTests
{
    private const int Shown = 1;
    private const int Changed = 2;

    private readonly FramePacing _pacing = new();

    [Fact]
    public void A_focused_window_draws_each_change_at_once_and_a_still_picture_only_to_refresh_it()
    {
        Assert.True(_pacing.ShouldDraw(0, WindowPresence.Focused, Shown, isDemanded: false));
        Assert.False(_pacing.ShouldDraw(0.016, WindowPresence.Focused, Shown, isDemanded: false));
        Assert.True(_pacing.ShouldDraw(0.033, WindowPresence.Focused, Changed, isDemanded: false));
        // Shown was drawn before, but the comparison is with the last drawn picture, Changed, so
        // this is a change again.
        Assert.True(_pacing.ShouldDraw(0.05, WindowPresence.Focused, Shown, isDemanded: false));
        Assert.True(_pacing.ShouldDraw(0.066, WindowPresence.Focused, Shown, isDemanded: true));

        // The picture is the same in all frames, so the single draw is the refresh.
        Assert.Equal(1, DrawsOver(seconds: 3, WindowPresence.Focused, _ => Shown));
    }

    [Fact]
    public void Behind_another_window_changes_are_drawn_a_few_times_a_second_and_a_minimised_one_draws_nothing()
    {
        _pacing.ShouldDraw(0, WindowPresence.Focused, Shown, isDemanded: false);

        Assert.InRange(DrawsOver(seconds: 2, WindowPresence.Unfocused, frame => frame), 8, 9);
        // Even a demanded draw is refused while the window is away.
        Assert.Equal(0, DrawsOver(seconds: 5, WindowPresence.Away, frame => frame, isDemanded: true));
        // No earlier frame had the number 0, so the returning window has a change to draw.
        Assert.True(_pacing.ShouldDraw(7.05, WindowPresence.Focused, 0, isDemanded: false));
    }

    [Fact]
    public void A_picture_withheld_while_it_is_painted_is_drawn_in_a_later_frame_though_nothing_changed()
    {
        _pacing.ShouldDraw(0, WindowPresence.Focused, Shown, isDemanded: false);
        Assert.True(_pacing.ShouldDraw(0.016, WindowPresence.Focused, Changed, isDemanded: false));
        // Withholding takes back the draw just granted. The same picture therefore passes once
        // more at 0.033 and is refused at 0.05.
        Assert.False(_pacing.Withhold());

        Assert.True(_pacing.ShouldDraw(0.033, WindowPresence.Focused, Changed, isDemanded: false));
        Assert.False(_pacing.ShouldDraw(0.05, WindowPresence.Focused, Changed, isDemanded: false));
    }

    // A frame every 50 ms, each with the picture that the function gives for its number, from one second on.
    private int DrawsOver(double seconds, WindowPresence presence, Func<int, int> digest, bool isDemanded = false)
    {
        var frames = (int)(seconds / FramePacing.BackgroundSeconds);
        return Enumerable.Range(1, frames)
            .Count(frame => _pacing.ShouldDraw(1 + (frame * FramePacing.BackgroundSeconds), presence, digest(frame), isDemanded));
    }
}
