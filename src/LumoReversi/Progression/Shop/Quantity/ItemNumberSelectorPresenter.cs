using LumoReversi.Audio;

namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>Steps a quantity up and down, and announces it at every press.</summary>
public sealed class ItemNumberSelectorPresenter : Widget
{
    private readonly ItemNumberSelectorView _view = new();
    private readonly Subject<int> _updateNumberSubject = new();
    private ItemNumberUseCase _useCase = null!;

    public ItemNumberSelectorPresenter() => Add(_view);

    public Observable<int> OnUpdateNumber => _updateNumberSubject;

    public void Initialize(ItemNumberUseCase useCase)
    {
        _useCase = useCase;
        Change(useCase.Initialize);
    }

    /// <summary>Stops both steps, as the holding cap does; the next <see cref="Initialize"/> lets them act again.</summary>
    public void Disable() => _view.PlusButton.Interactable = _view.MinusButton.Interactable = false;

    protected override void Awake()
    {
        _view.PlusButton.OnClick(SoundConstants.SE_TapButton, () => Change(_useCase.Plus));
        _view.MinusButton.OnClick(SoundConstants.SE_TapButton, () => Change(_useCase.Minus));
    }

    private void Change(Action step)
    {
        step();
        _view.NumberText.Value = $"{_useCase.GetNumber()}";

        // A step that would change nothing looks it; with the holding cap reached, neither can.
        _view.PlusButton.Interactable = _useCase.CanPlus;
        _view.MinusButton.Interactable = _useCase.CanMinus;
        _updateNumberSubject.OnNext(_useCase.GetNumber());
    }
}
