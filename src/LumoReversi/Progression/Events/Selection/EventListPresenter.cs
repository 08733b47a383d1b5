using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Events.Selection;

/// <summary>The scrolling banners of an event list; the page around it handles every tap.</summary>
public sealed class EventListPresenter(EventListView view) : ListPresenter<LumoEventData>(view)
{
    private readonly ScrollViewSorter _scrollViewSorter = new(view.ScrollView);

    /// <summary>Never raised: a banner is chosen by tapping it.</summary>
    public Observable<int> OnOkButtonObservable { get; } = Observable.Never<int>();

    public override void Show()
    {
        base.Show();
        ListView.ScrollView.Offset = 0;
    }

    public void SortList() =>
        _scrollViewSorter.SortItems(cell => ((EventListContentPresenter)cell).GetSortOrder(), descending: false);

    /// <summary>Does nothing: no banner stays marked.</summary>
    public void UpdateSelected()
    {
    }
}

/// <summary>A scrolling column as tall as a page's body.</summary>
public sealed class EventListView() : ListView(Kit.ScrollList(Theme.BodyTop - Theme.BodyBottom));
