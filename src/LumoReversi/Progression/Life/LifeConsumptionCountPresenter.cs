using LumoReversi.UI;

namespace LumoReversi.Progression.Life;

/// <summary>The badge that says how much life a stage costs.</summary>
public sealed class LifeConsumptionCountPresenter : PresenterBase
{
    private readonly LifeConsumptionCountView _view = new();

    public LifeConsumptionCountPresenter() => Add(_view);

    public void Initialize(int count, LifeType lifeType)
    {
        SetLifeConsumptionCount(count);
        LifeImage.LoadLifeImage(lifeType, _view.LifeImage);
    }

    public void SetLifeConsumptionCount(int count) => _view.LifeConsumptionCountText.Value = $"{count}";
}

/// <summary>A heart and a number on a small plate.</summary>
public sealed class LifeConsumptionCountView : View
{
    public LifeConsumptionCountView() => Add(Stack.Row(4, LifeImage, LifeConsumptionCountText).On(Theme.Well, 12, 4));

    public Image LifeImage { get; } = Kit.Icon("heart", 40);

    public Text LifeConsumptionCountText { get; } = Kit.Text("", Theme.MediumBold, 32);
}
