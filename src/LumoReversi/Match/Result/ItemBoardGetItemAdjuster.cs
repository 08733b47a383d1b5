namespace LumoReversi.Match.Result;

/// <summary>What the items picked up on the board are worth: more on a higher difficulty, and more again for a win.</summary>
public sealed class ItemBoardGetItemAdjuster(EventParamMaster eventParamMaster)
{
    public static int AdjustItemBoardGetItem(Difficulty difficulty, int itemNum) => itemNum * difficulty switch
    {
        Difficulty.Easy => 1,
        Difficulty.Normal => 2,
        Difficulty.Hard => 3,
        Difficulty.Lunatic => 4,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };

    public int CalcResultItemNum(Difficulty difficulty, int itemNum, bool isWin, int eventId)
    {
        var amount = AdjustItemBoardGetItem(difficulty, itemNum);
        return isWin ? AddWinBonus(amount, eventId) : amount;
    }

    public float CalcWinBonusFactor(int eventId) =>
        eventParamMaster.GetData(eventId)?.board_item_win_bonus_factor ?? RewardConstants.DefaultBoardItemWinBonusFactor;

    public int AddWinBonus(int itemNum, int eventId) => (int)(CalcWinBonusFactor(eventId) * itemNum);
}
