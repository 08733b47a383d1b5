using LumoReversi.Audio;
using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>Tells the player that a stage has to wait until life returns, and offers the video that brings one back.</summary>
public sealed class NotEnoughLifePresenter : PresenterBase
{
    private readonly NotEnoughLifeView _view = new();
    private Action? _offerVideo;

    public NotEnoughLifePresenter() => Add(_view);

    /// <summary>Several life bars share the notice; its video is offered by the one that opened it.</summary>
    public void Show(Action offerVideo)
    {
        _offerVideo = offerVideo;
        Show();
    }

    protected override void Awake()
    {
        _view.OkButton.OnClick(SoundConstants.SE_TapButton, Hide);
        _view.VideoButton.OnClick(SoundConstants.SE_TapButton, () =>
        {
            Hide();
            _offerVideo?.Invoke();
        });
    }
}
