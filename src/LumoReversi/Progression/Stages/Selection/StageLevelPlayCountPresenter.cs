using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The plays left today, on the button of a level with a daily limit.</summary>
public sealed class StageLevelPlayCountPresenter : PresenterBase
{
    private readonly StageLevelPlayCountView _view = new();

    public StageLevelPlayCountPresenter() => Add(_view);

    public void Show(int playCount)
    {
        SetPlayCount(playCount);
        Show();
    }

    /// <summary>A limit lowered below today's plays leaves a negative count, which the player sees as none left.</summary>
    public void SetPlayCount(int playCount)
    {
        _view.PlayCountText.Value = Translations.Format("key_PlayCount", Math.Max(playCount, 0));
        _view.PlayCountText.Tint = playCount > 0 ? Theme.SeaGlass : Theme.Ember;
    }
}

/// <summary>A small plate with a count on it.</summary>
public sealed class StageLevelPlayCountView : View
{
    public StageLevelPlayCountView()
    {
        // It says why a card with no plays left is grey, so it keeps its colour.
        StaysBright = true;
        Add(Kit.Panel(Theme.Well, 208, 40).With(PlayCountText));
    }

    public Text PlayCountText { get; } = Kit.Text("", Theme.Small.In(Color.White).Bold(), 184);
}
