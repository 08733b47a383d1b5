using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>The item lines of the reward screen, in a panel that grows with them.</summary>
public sealed class RewardItemPresenter : PresenterBase
{
    private const int LineCount = 4;

    private readonly RewardItemContentPresenter[] _rewardItemContentPresenters =
        [.. Enumerable.Range(0, LineCount).Select(_ => new RewardItemContentPresenter().Hidden())];

    private readonly RewardItemView _view;
    private int _index;

    public RewardItemPresenter() => _view = Add(new RewardItemView(_rewardItemContentPresenters));

    /// <summary>Shows one item at the head of the panel, without using up a line.</summary>
    public void Initialize(int itemId, int count) => _rewardItemContentPresenters[0].Initialize(itemId, count);

    public bool Add(int itemId, int count, int lineCount, string sourceTerm = "")
    {
        if (_index >= LineCount)
        {
            Log.Error($"RewardItemPresenter Add Error: index={_index}");
            return false;
        }

        _rewardItemContentPresenters[_index].Initialize(itemId, count, sourceTerm);
        if (lineCount > 1 && _index > 0)
        {
            _view.Size += new Vector2(0, RewardLineView.Height);
        }

        _index++;
        return true;
    }
}

/// <summary>A column of item lines, one line high at first.</summary>
public sealed class RewardItemView : View
{
    public RewardItemView(ReadOnlySpan<SceneObject> lines)
    {
        Size = new Vector2(Theme.DialogWidth, RewardLineView.Height);
        Add(Stack.Column(0, lines));
    }
}
