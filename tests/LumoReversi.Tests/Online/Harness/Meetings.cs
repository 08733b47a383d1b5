using Autofac;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Lobby.Rooms;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>Takes phones through the lobby of a real relay server.</summary>
public static class Meetings
{
    /// <summary>A phone at its home menu whose network settings name this server.</summary>
    public static Phone NewPhone(this RelayServer server, Func<IRelayConnection>? line = null, int seed = 1)
    {
        var (host, port) = (server.Address.Host, server.Address.Port);
        var config = new NetworkConfig(NetworkConfig.Environment.Development, host, port, "", 0, "", 0);
        return Phone.AtHome(new()
        {
            Seed = seed,
            Resources = { ["Settings/network.json"] = Json.Write(config) },
            ReplaceBindings = line is null ? null : builder => builder.Register(_ => line()),
        });
    }

    public static void GoOnline(this Phone phone, int characterId = 1)
    {
        phone.GiveCharacters(characterId);
        phone.Tap("Game", "Online");
        Network.Until(phone.IsShowing<OnlineCharacterSelectionPresenter>, phone);
        phone.PickOnlineCharacter(characterId);
    }

    public static string CreateRoom(this Phone phone)
    {
        phone.Tap("Create a room");
        var roomId = phone.Find<CreateRoomDialogView>().RoomIdText;
        Network.Until(() => roomId.Value != "", phone);
        return roomId.Value;
    }

    /// <summary>The id travels by the clipboard, and the host still has that notice open when the guest comes in.</summary>
    public static void MeetByPassword(Phone host, Phone guest)
    {
        host.CreateRoom();
        host.Tap("Copy");
        guest.Device.Clipboard = host.Device.Clipboard;
        guest.Tap("Join a room");
        guest.Press(Key.Paste);
        guest.Tap("Join");
        WaitForBoards(host, guest);
    }

    public static void MeetAtRandom(params Phone[] phones)
    {
        Array.ForEach(phones, phone => phone.Tap("Random match"));
        WaitForBoards(phones);
    }

    private static void WaitForBoards(params Phone[] phones) =>
        Network.Until(() => phones.All(phone => phone.Game().board is not null), phones);
}
