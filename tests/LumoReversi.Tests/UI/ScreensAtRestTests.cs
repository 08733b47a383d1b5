/*
 * Checks that an idle screen draws new pictures no faster than its ambient motion needs, and none
 * while the game is paused.
 */
namespace LumoReversi.Tests.UI;

public sealed class ScreensAtRestTests
{
    private const int Frames = 120;
    private const float FrameSeconds = 1 / 60f;

    [Theory]
    [InlineData("the title")]
    [InlineData("the home menu")]
    [InlineData("a match waiting for the player")]
    public void A_screen_at_rest_changes_only_with_its_ambient_motion_and_not_at_all_in_the_background(string screen)
    {
        using var phone = screen == "the title" ? Phone.NewInstall() : Phone.AtHome();
        if (screen == "a match waiting for the player")
        {
            phone.StartTwoPlayers();
            Assert.True(phone.WaitForTurn());
        }

        // Gives opening animations time to end before pictures are counted.
        phone.Wait(4);
        // 120 frames of 1/60 second are two seconds, so about twice the ambient rate is expected.
        // Half of that up to one more is accepted.
        var ambientFrames = (int)(Frames * FrameSeconds * Clock.AmbientFramesPerSecond);
        Assert.InRange(phone.CountNewPictures(Frames, FrameSeconds), ambientFrames / 2, ambientFrames + 1);

        phone.App.SetPaused(true);
        phone.Step();
        Assert.Equal(0, phone.CountNewPictures(Frames, FrameSeconds));
    }
}
