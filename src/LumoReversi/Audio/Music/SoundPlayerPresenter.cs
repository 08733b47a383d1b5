using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Audio.Music;

/// <summary>The beginnings of a music player, which no screen opens: one blank item for every track.</summary>
public sealed class SoundPlayerPresenter : Widget
{
    private readonly SoundPlayerView _soundPlayerView = new();
    private BGMMaster _bgmMaster = null!;

    public SoundPlayerPresenter() => Add(_soundPlayerView);

    [Inject]
    public void Construct(BGMMaster bgmMaster) => _bgmMaster = bgmMaster;

    protected override void Start()
    {
        foreach (var _ in _bgmMaster.GetDataList())
        {
            var item = Assets.Instantiate<SoundItemPresenter>(SoundItemPresenter.TemplatePath, _soundPlayerView.Content);
            item?.Initialize();
            item?.Show();
        }
    }
}

/// <summary>The music player's list and back button.</summary>
public sealed class SoundPlayerView()
    : ListView(Kit.ScrollList(Theme.BodyTop - Theme.BodyBottom).At(0, -28), Kit.BackButton().At(-Theme.CornerX, Theme.HeaderY));
