using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Match;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Progression.Life;

namespace LumoReversi.Testing.Abuse;

/// <summary>What must hold whatever the player has done.</summary>
internal static class Inspections
{
    public static void Inspect(this Phone phone)
    {
        phone.Log.ThrowOnUnexpectedErrors();
        if (phone.App.Scenes.Loaded.CountBy(scene => scene.Name).FirstOrDefault(scene => scene.Value > 1).Key is { } twice)
        {
            throw new PhoneException($"The scene {twice} is loaded twice.");
        }

        if (Balances(phone).FirstOrDefault(balance => balance.Amount < 0) is { Name: not null } debt)
        {
            throw new PhoneException($"Negative balance: {debt}.");
        }

        // A skill or a board reset changes the objects and the board at different moments.
        if (phone.IsInMatch() && !phone.Get<GameInputChecker>().IsLocked)
        {
            phone.AssertStonesMatchBoard();
        }
    }

    public static bool IsInMatch(this Phone phone) => ReversiGameManager.CurrentBoard is not null && phone.Game().IsActiveInHierarchy;

    /// <summary>An undecided match is on, and nothing lies over its board.</summary>
    public static bool IsBoardInReach(this Phone phone) =>
        phone.IsInMatch()
        && HitTest.Find(phone.App.Scenes.Roots, Vector2.Zero)?.Closest<Control>() is BoardView
        && !phone.IsMatchDecided();

    /// <summary>Fails when an offline match neither gives the player a turn nor ends. Online, the opponent may just be slow.</summary>
    public static void WaitForMatchToGoOn(this Phone phone)
    {
        var (game, patience) = (phone.Game(), phone.Time.GetUtcNow().AddSeconds(3));
        phone.WaitUntil(() =>
            game.IsDestroyed
            || game.PlayerAction.IsOpenToThisPlayer()
            || (ReversiGameSettings.Instance.IsOnline && phone.Time.GetUtcNow() > patience)
            || HitTest.Find(phone.App.Scenes.Roots, Vector2.Zero)?.Closest<Control>() is not BoardView);
    }

    private static IEnumerable<(string Name, int Amount)> Balances(Phone phone)
    {
        ItemSaveDataManager.Instance.LoadItems(out var items);
        var fighters = Enum.GetValues<PlayerTurn>().Where(_ => phone.IsInMatch()).Select(phone.Character).ToList();
        return
        [
            ("coins", CurrencySaveDataManager.Instance.GetMoney()),
            ("diamonds", CurrencySaveDataManager.Instance.GetDiamond()),
            .. items.Select(item => ($"item {item.id}", item.count)),
            .. Enum.GetValues<LifeType>().Select(type => ($"life {type}", phone.Get<LifeManager>().GetPoint(type))),
            .. fighters.Select(fighter => ("HP", fighter.Hp.Value)),
            .. fighters.Select(fighter => ("SP", fighter.SkillPoint.Value)),
        ];
    }
}
