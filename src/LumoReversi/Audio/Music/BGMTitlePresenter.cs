using LumoReversi.UI;

namespace LumoReversi.Audio.Music;

/// <summary>Announces the track at the start of a stage.</summary>
public sealed class BGMTitlePresenter : TimedBannerPresenter
{
    private readonly BGMTitleView _bgmTitleView = new();
    private BGMMaster _bgmMaster = null!;

    public BGMTitlePresenter() => Add(_bgmTitleView);

    [Inject]
    public void Construct(BGMMaster bgmMaster) => _bgmMaster = bgmMaster;

    /// <summary>A track without a row is not the one playing, so nothing is announced.</summary>
    public void Show(int bgmId)
    {
        if (_bgmMaster.FindBGMData(bgmId) is { } music)
        {
            _bgmTitleView.BgmName.Value = BGMHelper.GetLocalizedBGMName(bgmId);
            _bgmTitleView.Arranger.Value = Translations.Get(music.arranger);
            ShowForAWhile();
        }
    }
}
