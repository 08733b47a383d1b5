namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The button of one stage.</summary>
public sealed class StageSelectContentPresenter : Widget
{
    private readonly StageSelectContentView _view = new();
    private int _stage;

    public StageSelectContentPresenter(StagePreview preview) => Add(_view).SetPreview(preview);

    /// <summary>Gives the stage number at every tap.</summary>
    public Observable<int> OnClick => _view.PurchaseButton.Clicked.Where(_ => !_view.IsLocked).Select(_ => _stage);

    /// <summary>Gives the number at every tap while the card is locked.</summary>
    public Observable<int> OnLockedClick => _view.PurchaseButton.Clicked.Where(_ => _view.IsLocked).Select(_ => _stage);

    public void Initialize(int stageNo, string stageName, bool isStageClear, bool isStageUnlock)
    {
        _stage = stageNo;
        _view.ButtonText.Value = stageName;
        _view.SetProgress(isStageUnlock, isStageClear);
    }

    /// <summary>Switches whether the button can be tapped; it stays in sight.</summary>
    public new void SetActive(bool b) => _view.PurchaseButton.Interactable = b;
}
