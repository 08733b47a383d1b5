using LumoReversi.UI;

namespace LumoReversi.Progression.Story.Viewer;

/// <summary>The speaker's name; hidden during narration.</summary>
public sealed class ScenarioCharacterNameWindowPresenter : PresenterBase
{
    private readonly ScenarioCharacterNameWindowView _view = new();

    public ScenarioCharacterNameWindowPresenter() => Add(_view);

    public void SetName(string? name)
    {
        _view.CharacterNameText.Value = name ?? "";
        SetActive(!string.IsNullOrEmpty(name));
    }
}

/// <summary>A name plate on the edge of the speech box.</summary>
public sealed class ScenarioCharacterNameWindowView : View
{
    public ScenarioCharacterNameWindowView() => Add(SpeechBox.NamePlate(CharacterNameText).At(-168, SpeechBox.Top));

    public Text CharacterNameText { get; } = SpeechBox.NameText();
}
