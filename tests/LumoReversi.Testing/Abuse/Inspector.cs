/*
 * Checks the running game after an act and throws a PhoneException at the first broken rule.
 * Inspect goes from the log to the loaded scenes, the balances and the ledger, and looks at the
 * board only during a match. The ledger remembers the books from the previous call, so Inspect has
 * to run after every act for a fault to be pinned on the right one.
 */
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Data.Save.Progress;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Life;
using LumoReversi.Testing.Steps;

namespace LumoReversi.Testing.Abuse;

/// <summary>Checks what must hold whatever the player has done.</summary>
internal sealed class Inspector(Phone phone)
{
    /// <summary>
    /// Takes its first reading of the save here, so whatever is given to the player beforehand is
    /// not mistaken for a payout.
    /// </summary>
    private readonly Ledger _ledger = new(phone);

    private static int Coins => CurrencySaveDataManager.Instance.GetMoney();

    public void Inspect()
    {
        phone.Log.ThrowOnUnexpectedErrors();
        Require(phone.App.Scenes.Loaded.CountBy(scene => scene.Name).All(name => name.Value == 1), "A scene is loaded twice.");
        foreach (var (name, amount) in Balances())
        {
            Require(amount >= 0, $"Negative balance of {name}.");
        }

        // Audit also replaces the remembered books, so a second call for the same act would
        // compare the save with itself.
        if (_ledger.Audit() is { } fault)
        {
            throw new PhoneException(fault);
        }

        if (phone.IsInMatch())
        {
            InspectMatch();
        }
    }

    private static void Require(bool isSound, string fault)
    {
        if (!isSound)
        {
            throw new PhoneException(fault);
        }
    }

    private void InspectMatch()
    {
        Require(!phone.App.Scenes.Roots.Any(root => root is TitleScene { IsActive: true }), "The menus are open in a match.");
        // A skill or a board reset changes the objects and the board at different moments.
        if (!phone.Get<GameInputChecker>().IsLocked)
        {
            phone.AssertStonesMatchBoard();
        }
    }

    private IEnumerable<(string Name, int Amount)> Balances()
    {
        ItemSaveDataManager.Instance.LoadItems(out var items);
        // Outside a match the filter drops every turn, so no character is asked for; the list is
        // then empty and adds no HP or SP.
        var fighters = Enum.GetValues<PlayerTurn>().Where(_ => phone.IsInMatch()).Select(phone.Character).ToList();
        return
        [
            ("coins", Coins),
            ("diamonds", CurrencySaveDataManager.Instance.GetDiamond()),
            .. items.Select(item => ("an item", item.count)),
            .. Enum.GetValues<LifeType>().Select(type => ("life", phone.Get<LifeManager>().GetPoint(type))),
            .. fighters.Select(fighter => ("HP", fighter.Hp.Value)),
            .. fighters.Select(fighter => ("SP", fighter.SkillPoint.Value)),
        ];
    }
}
