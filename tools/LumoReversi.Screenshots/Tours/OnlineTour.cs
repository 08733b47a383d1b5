namespace LumoReversi.Screenshots.Tours;

/// <summary>The game-mode menu and the online lobby.</summary>
internal sealed class OnlineTour : ITour
{
    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Game");
        studio.Shoot(phone, "game-modes");
        phone.Tap("Stats");
        studio.Shoot(phone, "online-stats");
        phone.Tap("Close", "Online");
        studio.Shoot(phone, "online-connecting");
    }
}
