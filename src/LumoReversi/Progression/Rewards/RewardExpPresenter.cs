using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>The experience line of the reward screen.</summary>
public sealed class RewardExpPresenter : PresenterBase
{
    private readonly RewardExpView _view = new();

    public RewardExpPresenter() => Add(_view);

    public void Show(int exp)
    {
        SetActive(true);
        Initialize(exp);
    }

    public void Initialize(int exp) => _view.SetExp(exp);
}

/// <summary>A reward line for experience.</summary>
public sealed class RewardExpView() : RewardLineView(Kit.IconSprite("exp"), "key_RewardExp")
{
    public void SetExp(int exp) => Num.Value = $"{exp}";
}
