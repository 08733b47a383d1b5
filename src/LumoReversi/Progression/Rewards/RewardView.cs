/*
 * Lays out the reward dialog: the treasure before its light, a heading, the earned lines and the
 * OK button. The light, experience and items are widgets handed in by the presenter, while the
 * diamond and coin lines belong to this view.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Rewards;

/// <summary>A treasure above the list of what the match earned.</summary>
public sealed class RewardView : View
{
    /// <summary>
    /// Property initializers run before this body, so the lines and the button already exist here.
    /// </summary>
    public RewardView(Widget light, Widget experience, Widget items) => Add(Kit.Dialog(
        new Widget().Sized(Theme.DialogWidth, 200).With(light, new Sway(Kit.Picture("Textures/treasure", 256, 256))),
        Kit.Caption(Kit.Heading("key_Rewards")),
        Stack.Column(0, experience, FirstTimeReward, Reward, items).On(Theme.Well, 0, 8),
        OkButton));

    public RewardLineView FirstTimeReward { get; } = new(CurrencySpriteLoader.LoadDiamondSprite(), "key_RewardFirstClear");

    public RewardLineView Reward { get; } = new(CurrencySpriteLoader.LoadCoinSprite(), "key_RewardCoins");

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
