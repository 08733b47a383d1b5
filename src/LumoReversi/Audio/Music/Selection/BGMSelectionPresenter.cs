/*
 * Rebuilds the list from the owned tracks each time it is shown, then wires up every cell. A tap
 * is saved, marked in the list and announced, in that order. The settings row listens for the
 * announcement.
 */
using LumoReversi.UI;

namespace LumoReversi.Audio.Music.Selection;

/// <summary>The choice among the owned tracks; every tap is saved at once.</summary>
public sealed class BGMSelectionPresenter : DialogPresenterBase
{
    private readonly BGMSelectionView _view = new();
    private readonly BGMListPresenter _bgmListPresenter = new();
    private readonly Subject<Unit> _onUpdateSubject = new();

    public BGMSelectionPresenter() => Add(_view, _bgmListPresenter);

    public Observable<Unit> OnUpdateObservable => _onUpdateSubject;

    public override void Show()
    {
        base.Show();
        var tracks = new BGMRepository().GetBGMList();
        _bgmListPresenter.Initialize(tracks, BGMListContentPresenter.TemplatePath);
        _bgmListPresenter.Show();
        // Zip pairs cells and tracks by position, so the list has to keep the order of the tracks.
        foreach (var (item, track) in _bgmListPresenter.Items.Zip(tracks))
        {
            if (item is BGMListContentPresenter cell)
            {
                cell.Initialize(track.bgmId);
                cell.OnSelectButtonObservable.Subscribe(bgmId => OnSelect(cell, bgmId)).AddTo(cell);
            }
        }

        // The list already marked its cells in its own Show, but they had no track ids then, so
        // the mark is set again.
        _bgmListPresenter.UpdateSelected();
    }

    public override void Hide()
    {
        base.Hide();
        _bgmListPresenter.Hide();
    }

    protected override void Start()
    {
        _bgmListPresenter.OnOkButtonObservable.Subscribe(BGMSaveDataManager.Instance.SaveCurrentBGM).AddTo(this);
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, Hide);
    }

    private void OnSelect(BGMListContentPresenter cell, int bgmId)
    {
        // Saved before the announcement below, because the settings row answers it by reading the
        // save.
        BGMSaveDataManager.Instance.SaveCurrentBGM(bgmId);
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapButton);
        // Clears every cell first; the other way round would wipe the new mark too.
        _bgmListPresenter.ResetSelected();
        cell.SetSelected(true);
        _onUpdateSubject.OnNext(Unit.Default);
    }
}
