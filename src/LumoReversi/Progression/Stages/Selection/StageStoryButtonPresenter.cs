using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The button that plays a stage's story.</summary>
public sealed class StageStoryButtonPresenter : Widget
{
    private readonly StageStoryButtonView _view = new();

    public StageStoryButtonPresenter() => Add(_view).ButtonText.Value = "Story";

    public Observable<Unit> OnClick => _view.Button.Clicked;
}

/// <summary>A menu entry with an open book.</summary>
public sealed class StageStoryButtonView : View
{
    public StageStoryButtonView() => Add(Button);

    public Button Button { get; } = Kit.MenuButton("story", "", "key_StageStoryHint");

    public Text ButtonText => Button.Label!;
}
