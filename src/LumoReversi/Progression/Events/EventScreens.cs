using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Progression.Events;

/// <summary>The menus behind the home menu's Events button, back to front; it tells the two event lists apart.</summary>
public sealed class EventScreens : Widget
{
    public EventScreens() => Add(
        CurrentEvents.Hidden(),
        PastEvents.Hidden(),
        new ConfirmEnterPastEventDialogPresenter(PastEvents).Hidden(),
        new EventNavigatorDialogPresenter().Hidden(),
        new RaidBossEventNavigatorPresenter().Hidden(),
        new DungeonEventNavigatorPresenter().Hidden(),
        new StageProgressSaveDataDeleteNoticeDialogPresenter().Hidden());

    public EventSelectionPresenter CurrentEvents { get; } = new();

    public EventSelectionPresenter PastEvents { get; } = new();
}
