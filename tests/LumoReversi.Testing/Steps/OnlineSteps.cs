using LumoReversi.Testing.Fakes;

namespace LumoReversi.Testing.Steps;

/// <summary>The way through the online lobby.</summary>
public static class OnlineSteps
{
    /// <summary>From the online character selection to the choice of how to meet.</summary>
    public static void PickOnlineCharacter(this Phone phone, int characterId = 1)
    {
        phone.Step();
        phone.PickCharacter(characterId);
        phone.Wait(1);
    }

    /// <summary>From the home menu to the choice of how to meet.</summary>
    public static void EnterLobby(this Phone phone, ScriptedConnection server)
    {
        phone.Tap("Game", "Online");
        phone.Do(() => server.Receive("ResponseReversiAddNewPlayer", 0));
        phone.Step();
        phone.PickOnlineCharacter();
    }
}
