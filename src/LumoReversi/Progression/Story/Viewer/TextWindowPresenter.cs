using LumoReversi.UI;

namespace LumoReversi.Progression.Story.Viewer;

/// <summary>The current line of a story.</summary>
public sealed class TextWindowPresenter : Widget
{
    private readonly TextWindowView _view = new();

    public TextWindowPresenter() => Add(_view);

    public void SetText(string scenarioText) => _view.WindowText.Value = scenarioText;
}

/// <summary>A speech box on its own.</summary>
public sealed class TextWindowView : View
{
    public TextWindowView() => WindowText = Add(new SpeechBox()).Text;

    public Text WindowText { get; }
}
