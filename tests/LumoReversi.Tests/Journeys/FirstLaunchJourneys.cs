/*
 * Starts the game as newly installed and checks the one-time choice of a rival and the language of
 * the title.
 */
using LumoReversi.Audio;

namespace LumoReversi.Tests.Journeys;

public sealed class FirstLaunchJourneys
{
    [Fact]
    public void A_new_player_chooses_a_rival_once_and_is_at_home_from_then_on()
    {
        using var phone = Phone.NewInstall();
        Assert.Equal(SoundConstants.BGM_Title, phone.Speaker.Music);

        phone.Tap("Start", "Left", "OK");
        phone.Restart();
        phone.Tap("Start");

        Assert.True(phone.CanTap("Game"));
        Assert.True(phone.Sees("Corva"));
        // Left stands for Corva, whose id is 2; the restart above means that this comes from the
        // save.
        Assert.Equal(2, CharacterSaveDataManager.Instance.LoadFirstSelectedCharacterId());

        // Going back from home must end at the title, not at the choice of a rival.
        phone.Tap("Back");
        Assert.True(phone.CanTap("Start"));
        Assert.False(phone.CanTap("Game"));
    }

    /// <summary>
    /// French stands for a language without a translation, which has to fall back to English.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "スタート")]
    [InlineData("English", "Start")]
    [InlineData("French", "Start")]
    public void The_title_speaks_Japanese_or_else_English(string language, string start)
    {
        using var phone = Phone.NewInstall(new() { Language = language });

        Assert.Contains(start, phone.Texts);
    }
}
