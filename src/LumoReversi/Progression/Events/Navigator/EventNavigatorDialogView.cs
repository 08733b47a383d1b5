/*
 * Hands the poster its back button and its column of controls: life bar, stages, shop. The bar and
 * the cost come from the presenter, which keeps updating them.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>An event's poster above its stages and its shop.</summary>
public sealed class EventNavigatorDialogView : View
{
    /// <summary>
    /// The cost is a child of the stage button, so it moves along with it.
    /// </summary>
    public EventNavigatorDialogView(Widget lifeBar, Widget lifeCost) =>
        Add(new EventPoster(BackButtton, lifeBar, StageButton.With(lifeCost), ShopButton));

    public Button StageButton { get; } = Kit.MenuButton("game", "key_EventStages", "key_EventStagesHint", isPrimary: true);

    public Button ShopButton { get; } = Kit.MenuButton("shop", "key_Shop", "key_EventShopHint");

    public Button BackButtton { get; } = Kit.BackButton();
}
