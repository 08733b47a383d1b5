/*
 * Shows characters in a scroller that asks this class for cells as rows need them. Show stores the
 * row data and reloads the scroller at once, then again when the progress cache is ready.
 * GetCellView binds a cell to its row, and a tap opens the detail dialog with the row's index and
 * id. An accepted pick passes through OnPick, which applies it, refreshes the visible cells and
 * then tells outside subscribers.
 */
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists.Cells;
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>The character list that recycles its cells. A back button, when given, returns to the home scene's menus.</summary>
public class EnCharacterListPresenter(CharacterDetailDialogPresenter detailDialog, Button? backButton = null)
    : CharacterListBase(new CharacterListView(BuildScroller(), backButton), detailDialog), IRecyclingListSource
{
    private const float RowSize = 80;

    // Canvas units to one unit of the list.
    private const float Zoom = CharacterListContentView.Height / RowSize;

    private readonly Subject<(int DataIndex, int CharacterId)> _onCharacterDetailDialogOkButtonSubject = new();
    private List<CharacterListContentData> _data = [];
    private int _currentCharacterId;

    public Observable<(int DataIndex, int CharacterId)> OnCharacterDetailDialogOkButtonObservable =>
        _onCharacterDetailDialogOkButtonSubject;

    /// <summary>
    /// The cast holds because the constructor gives the view a scroller from BuildScroller.
    /// </summary>
    private RecyclingList Scroller => (RecyclingList)View.ScrollView;

    public void Show(bool isShowStageProgress, int currentCharacterId, IReadOnlyList<SaveDataManager.Character> characters)
    {
        (IsShowStageProgress, _currentCharacterId) = (isShowStageProgress, currentCharacterId);
        SetActive(true);
        _data = [.. characters.Select(character => new CharacterListContentData(character.id))];
        if (isShowStageProgress)
        {
            StageProgressCache.Initialize(characters);
            // Subscribed before CreateCache starts, so an early completion is not missed; Take(1)
            // limits each Show to one reload.
            StageProgressCache.OnCreateCacheObservable.Take(1).ObserveOnMainThread().Subscribe(_ => OnCacheCreated()).AddTo(this);
            StageProgressCache.CreateCache(characters).Forget();
        }

        // The rows appear without waiting for the cache, and OnCacheCreated binds them again once
        // the progress is known.
        Scroller.Reload(this);
        CreateUseCase();
    }

    public virtual int GetNumberOfCells() => _data.Count;

    public virtual float GetCellViewSize(int dataIndex) => RowSize;

    public virtual Widget? GetCellView(int dataIndex)
    {
        if (Scroller.GetCell(CreateCell) is not EnCharacterListContentPresenter cell)
        {
            Log.Error("cell is null");
            return null;
        }

        // The context is built at binding time, so a row that scrolls in gets the latest
        // _currentCharacterId.
        cell.Initialize(dataIndex, _data[dataIndex], ContextForCell(_data[dataIndex].characterId, _currentCharacterId));
        return cell;
    }

    protected override void SetEvents()
    {
        base.SetEvents();
        DetailDialog.OnOkButtonObservable.ObserveOnMainThread().Subscribe(OnPick).AddTo(this);
    }

    protected override void Awake() => SetEvents();

    private static RecyclingList BuildScroller()
    {
        const float Width = Theme.PageWidth + (2 * Theme.WideGap);
        // Sizes are divided by Zoom here and multiplied back by the list's scale, so with a zoom
        // of 2 the list still covers its intended canvas area.
        var list = Kit.RecyclingList(Width / Zoom, CharacterListView.Height / Zoom, Theme.Gap / Zoom);
        list.Scale = Zoom;
        // The thumb is scaled with the list as well, so it is shrunk beforehand to keep its size
        // on screen.
        list.Thumb!.Size /= Zoom;
        return list;
    }

    // Subscribed once for the cell's life: it reports whichever row it shows at the time.
    private EnCharacterListContentPresenter CreateCell()
    {
        // Undoes the list's scale: 2 times 0.5 is 1, so a card 160 high fills a row of 80 list
        // units.
        var cell = new EnCharacterListContentPresenter { Scale = 1 / Zoom };
        cell.OnDetailButtonObservable.Subscribe(row => DetailDialog.Show(row.DataIndex, row.CharacterId)).AddTo(cell);
        return cell;
    }

    private void OnCacheCreated()
    {
        Log.Info("OnCreateCacheObservable");
        Scroller.Reload(this);
    }

    private void OnPick((int DataIndex, int CharacterId) pick)
    {
        Log.Info($"Thread ID: {Environment.CurrentManagedThreadId}");
        // Runs before the current id is read back below. Between people the use case saves
        // nothing, so the id read back is unchanged.
        UseCase?.SelectCharacter(pick.CharacterId);
        // The index must belong to the rows of the latest Show, because it addresses _data
        // directly.
        _data[pick.DataIndex] = new CharacterListContentData(pick.CharacterId);

        // Rows that scroll into sight later must agree with the refreshed ones.
        _currentCharacterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        // Only cells now in use need refreshing; the others get a new context when they are next
        // bound.
        foreach (var cell in Scroller.ActiveCells.OfType<EnCharacterListContentPresenter>())
        {
            cell.RefreshCellView();
        }

        // Published last, so subscribers find the save, the row data and the marks already up to
        // date.
        _onCharacterDetailDialogOkButtonSubject.OnNext(pick);
    }
}
