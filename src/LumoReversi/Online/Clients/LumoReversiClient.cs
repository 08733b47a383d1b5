using LumoReversi.Play.Modes;

namespace LumoReversi.Online.Clients;

/// <summary>The game's way online: it starts every client and sends the control commands of a match.</summary>
public sealed class LumoReversiClient(
    GorvoReversiClient gorvoReversiClient,
    ReversiClient reversiClient,
    MemoryClient memoryClient,
    SevensClient sevensClient)
{
    public const int CommandId_RequestCharacterId = 20000;
    public const int CommandId_RequestGameStart = 30000;
    public const int CommandId_RequestSkill = 40000;

    private int _sequenceId;

    private static int SelfTurn => ReversiGameSettings.Instance.SelfTurn;

    public void Initialize()
    {
        if (gorvoReversiClient.Initialize())
        {
            sevensClient.Initialize();
        }
    }

    public void RequestMemoryGameStart() => memoryClient.RequestMemoryGameStart();

    public void RequestCharacterId(int characterId)
    {
        var rating = BattleStatsSaveDataManager.Instance.LoadOnlineRating();
        reversiClient.RequestReversiCommand(CommandId_RequestCharacterId, characterId, rating, SelfTurn);
    }

    public void RequestGameStart() => reversiClient.RequestReversiCommand(CommandId_RequestGameStart, 0, 0, SelfTurn);

    /// <summary>The skill's id stays at home: the other phone knows it from the character.</summary>
    public void RequestSkill(int skillId, int playerIndex) =>
        reversiClient.RequestReversiCommand(CommandId_RequestSkill, _sequenceId++, 0, playerIndex);
}
