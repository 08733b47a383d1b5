using LumoReversi.Audio;
using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>Tells the player that a stage has to wait until life returns.</summary>
public sealed class NotEnoughLifePresenter : PresenterBase
{
    private readonly NotEnoughLifeView _view = new();

    public NotEnoughLifePresenter() => Add(_view);

    protected override void Awake() => _view.OkButton.OnClick(SoundConstants.SE_TapButton, Hide);
}
