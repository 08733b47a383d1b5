using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Play.Modes;

/// <summary>Sets the game mode and the match settings together when the player picks a mode.</summary>
public sealed class GameModeInitializer(MemoryGameSettings memoryGameSettings)
{
    public void InitializeSinglePlay()
    {
        Enter(MemoryGameMode.Story, GamePlayMode.PlayerVSAI);
        ReversiGameSettings.Instance.IsContinue = false;
    }

    public void InitializeOfflineVS() => Enter(MemoryGameMode.Offline2p, GamePlayMode.PlayerVSPLayer);

    public void InitializeOnline()
    {
        Enter(MemoryGameMode.Online, GamePlayMode.PlayerVSPLayer);
        Application.Current.Device.SleepTimeout = SleepTimeout.NeverSleep;
    }

    private void Enter(MemoryGameMode mode, GamePlayMode playMode)
    {
        memoryGameSettings.GameMode = mode;
        var settings = ReversiGameSettings.Instance;
        settings.GameMode = playMode;
        settings.IsOnline = mode == MemoryGameMode.Online;
        if (!settings.IsOnline)
        {
            // The last online match may have left the player on the Light side.
            settings.SelfTurn = 0;
            settings.OpponentTurn = 0;
        }
    }
}
