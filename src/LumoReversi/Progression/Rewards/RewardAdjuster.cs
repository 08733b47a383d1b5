/*
 * Turns a stage's base reward into the one that is paid, in two steps that AdjustReward chains.
 * The difficulty multiplies coins and items first, then any result but a win cuts them to a small
 * consolation. The order matters, because the minimum amounts apply after the multiplier and so
 * are not scaled themselves. A changed reward is a new object, and the one passed in stays as it
 * was.
 */
namespace LumoReversi.Progression.Rewards;

/// <summary>Scales a reward's coins and items by the difficulty and the result; first-time diamonds are never scaled.</summary>
public static class RewardAdjuster
{
    public const float EasyMultiplier = 1.01f;
    public const float NormalMultiplier = 1.4f;
    public const float HardMultiplier = 1.9f;
    public const float LunaticMultiplier = 2.4f;

    private const int NotWinDivisor = 30;

    public static RewardData AdjustReward(RewardData reward, Difficulty difficulty, GameResult gameResult) =>
        AdjustRewardByGameResult(AdjustRewardByDifficulty(reward, difficulty), gameResult);

    public static RewardData AdjustRewardByDifficulty(RewardData reward, Difficulty difficulty) =>
        WithAmounts(reward, GetAdjustedMoney(reward, difficulty), GetAdjustedItemNum(reward, difficulty));

    public static RewardData AdjustRewardByGameResult(RewardData reward, GameResult gameResult) =>
        gameResult.IsWin() ? reward : WithAmounts(reward, AdjustMoneyCaseNotWin(reward), AdjustItemNumCaseNotWin(reward));

    /// <summary>
    /// The cast drops the fraction: 25 coins on Hard give 47.5, so 47 are paid, and 99 on Easy stay
    /// 99.
    /// </summary>
    public static int GetAdjustedMoney(RewardData reward, Difficulty difficulty) =>
        (int)(reward.money * GetMultiplierByDifficulty(difficulty));

    public static int GetAdjustedItemNum(RewardData reward, Difficulty difficulty) =>
        (int)(reward.item_num * GetMultiplierByDifficulty(difficulty));

    public static float GetMultiplierByDifficulty(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => EasyMultiplier,
        Difficulty.Normal => NormalMultiplier,
        Difficulty.Hard => HardMultiplier,
        Difficulty.Lunatic => LunaticMultiplier,
        _ => throw new ArgumentException("Unsupported difficulty level"),
    };

    public static int AdjustMoneyCaseNotWin(RewardData reward) => Consolation(reward.money, GameConstants.MinRewardMoney);

    public static int AdjustItemNumCaseNotWin(RewardData reward) => Consolation(reward.item_num, GameConstants.MinRewardItemNum);

    /// <summary>
    /// Zero stays zero, so the minimum cannot create a reward that the stage does not have.
    /// Otherwise the division drops the remainder: 95 / 30 gives 3, which counts unless least is
    /// larger.
    /// </summary>
    private static int Consolation(int amount, int least) => amount == 0 ? 0 : Math.Max(least, amount / NotWinDivisor);

    private static RewardData WithAmounts(RewardData reward, int money, int itemNum) =>
        new(money, reward.first_time_diamond, reward.reward_id, reward.item_id, itemNum);
}
