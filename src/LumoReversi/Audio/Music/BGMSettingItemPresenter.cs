/*
 * Reads the saved track afresh whenever it fills the row, on waking and after each choice in the
 * selection dialog, and keeps no track id of its own that could go stale.
 */
using LumoReversi.Audio.Music.Selection;

namespace LumoReversi.Audio.Music;

/// <summary>The settings row that names the chosen track and opens the choice.</summary>
public sealed class BGMSettingItemPresenter : Widget
{
    private readonly BGMSettingItemView _view = new();
    [Inject] private BGMSelectionPresenter _bgmSelectionPresenter = null!;

    public BGMSettingItemPresenter() => Add(_view);

    public void Initialize() => UpdateView();

    public void UpdateView() =>
        _view.BgmNameText.Value = BGMHelper.GetLocalizedBGMName(BGMSaveDataManager.Instance.GetCurrentBGM());

    protected override void Awake()
    {
        _view.ChangeButton.OnClick(SoundConstants.SE_TapButton, _bgmSelectionPresenter.Show);
        // Bound to this row, so the subscription ends with it.
        _bgmSelectionPresenter.OnUpdateObservable.Subscribe(_ => UpdateView()).AddTo(this);
        UpdateView();
    }
}
