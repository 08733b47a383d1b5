/*
 * Takes the settings into online play and back to an offline mode on one blank phone. The offline
 * initializer must undo both the online flag and the side that the match left behind.
 */
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Play.Modes;

public sealed class GameModeInitializerTests
{
    [Theory]
    [InlineData(true, GamePlayMode.PlayerVSAI)]
    [InlineData(false, GamePlayMode.PlayerVSPLayer)]
    public void An_offline_mode_puts_the_player_back_on_Dark_after_an_online_match(bool alone, GamePlayMode expected)
    {
        using var phone = Phone.Blank();
        var mode = phone.Get<MemoryGameSettings>();
        var initializer = new GameModeInitializer(mode);
        var settings = ReversiGameSettings.Instance;
        initializer.InitializeOnline();
        Assert.Equal((true, SleepTimeout.NeverSleep), (settings.IsOnline, phone.Device.SleepTimeout));
        // Without this the side might be 0 all along, and the last check would prove nothing.
        settings.SelfTurn = 1;

        (alone ? (Action)initializer.InitializeSinglePlay : initializer.InitializeOfflineVS)();

        Assert.Equal((0, false, expected, alone), (settings.SelfTurn, settings.IsOnline, settings.GameMode, mode.IsSinglePlay()));
    }
}
