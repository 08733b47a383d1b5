/*
 * Holds five rays of growing size, all hidden at first, and shows one at a time. Show turns a
 * count from 1 to 5 into an index from 0 to 4; any other count is logged and gets the first light.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>The light behind the reward screen, which grows with the number of reward lines.</summary>
public sealed class RewardBackgrounds : Widget
{
    /// <summary>
    /// Each light is 24 larger than the one before, from 400 up to 496.
    /// </summary>
    private readonly Widget[] _backgrounds =
    [
        .. new[] { Theme.Mist, Theme.SeaGlass, Theme.Gold, Theme.Gold.Mix(Theme.Ember, 0.5f), Theme.Ember }
            .Select((color, index) => Kit.Rays(color.WithAlpha(0.6f), 400 + (24 * index)).Hidden()),
    ];

    public RewardBackgrounds() => Add(_backgrounds);

    public void Show(int rewardNum)
    {
        Log.Info($"RewardBackgrounds Show rewardNum={rewardNum}");
        var hasBackground = rewardNum >= 1 && rewardNum <= _backgrounds.Length;
        if (!hasBackground)
        {
            Log.Error($"RewardBackgrounds Show Error: rewardNum={rewardNum}");
        }

        ShowBackground(hasBackground ? rewardNum - 1 : 0);
    }

    /// <summary>
    /// An index outside the array changes nothing, so the current light stays.
    /// </summary>
    public void ShowBackground(int index)
    {
        if (_backgrounds.ElementAtOrDefault(index) is { } chosen)
        {
            Array.ForEach(_backgrounds, background => background.SetActive(background == chosen));
        }
    }
}
