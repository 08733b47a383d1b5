/*
 * Plays several matches on one phone, going home after each, because a stage is started from
 * there. The wins, the defeat and the draw are forced by helpers, so each result screen can be
 * reached without depending on how a match goes.
 */
namespace LumoReversi.Screenshots.Tours;

/// <summary>The screens at the end of a story match, a dungeon and a raid.</summary>
internal sealed class ResultTour : ITour
{
    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.StartStage(3, level: 2);
        phone.PlayMatch(level: 12);
        studio.Shoot(phone, "result-game-over");
        DismissGameOver(phone);
        studio.Shoot(phone, "result-rewards");
        phone.Tap("OK");
        studio.Shoot(phone, "result-menu");
        phone.Tap("See the board");
        studio.Shoot(phone, "result-board");
        // The board view has to be left before the phone can return home.
        phone.Tap("Next");
        phone.ReturnHome();

        phone.StartStage(2);
        phone.LoseMatch();
        studio.Shoot(phone, "result-lost");
        phone.ReturnHome();

        phone.StartStage(1301, level: 5);
        phone.WinMatch();
        DismissGameOver(phone);
        studio.Shoot(phone, "result-dungeon");
        phone.ReturnHome();

        phone.StartStage(1501);
        phone.WinMatch();
        DismissGameOver(phone);
        studio.Shoot(phone, "result-raid-rewards");
        phone.Tap("OK");
        studio.Shoot(phone, "result-level-up");
        phone.Tap("OK");
        phone.ReturnHome();

        phone.StartStage(1501);
        phone.WaitForTurn();
        // Fills the board on the player's turn, so the raid ends with the boss undefeated and
        // shows the draw.
        phone.FillBoard();
        phone.WaitForGameOver();
        studio.Shoot(phone, "result-raid-draw");
    }

    /// <summary>
    /// An ad may stand between the game-over screen and the rewards; closing it keeps it out of the
    /// next picture.
    /// </summary>
    private static void DismissGameOver(Phone phone)
    {
        phone.Tap("OK");
        phone.CloseAdIfUp();
    }
}
