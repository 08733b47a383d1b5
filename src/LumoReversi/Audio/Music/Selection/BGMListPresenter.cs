using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Audio.Music.Selection;

/// <summary>The list of owned tracks, with the saved choice marked.</summary>
public sealed class BGMListPresenter() : ListPresenter<BGMRepository.BGMData>(new BGMListView())
{
    /// <summary>Never emits: the list has no OK, and a cell's own button makes the choice.</summary>
    public Observable<int> OnOkButtonObservable { get; } = Observable.Never<int>();

    /// <summary>The back button belongs to the dialog around the list.</summary>
    public override void SetEvents()
    {
    }

    public override void Show()
    {
        base.Show();
        UpdateSelected();
    }

    public void UpdateSelected() => Mark(BGMSaveDataManager.Instance.GetCurrentBGM());

    public void ResetSelected() => Mark(null);

    private void Mark(int? bgmId)
    {
        foreach (var cell in Items.OfType<BGMListContentPresenter>())
        {
            cell.SetSelected(cell.GetBGMId() == bgmId);
        }
    }
}

/// <summary>The scrolling column of tracks.</summary>
public sealed class BGMListView() : ListView(Kit.ScrollList(768).At(0, -176));
