/*
 * Plays a story from scenario rows, each of which names a JSON view file. Initialize draws the
 * first line; each tap goes through OnNextButton to UpdateView, which applies backdrop, figures
 * and text in turn. Figures persist between lines in the image cache, keyed by name, until the
 * last tap clears them and hides the presenter. The sprite loader and the view records also serve
 * ScenarioPage, for scenes before a match.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using LumoReversi.UI;

namespace LumoReversi.Progression.Story.Viewer;

/// <summary>Plays a stage's story, a line for each tap. Figures stay where they are until a line moves them.</summary>
public sealed partial class StoryPresenter : PresenterBase
{
    private readonly StoryView _view = new();
    private readonly ScenarioPlayer _scenarioPlayer = new();
    /// <summary>
    /// Mirrors the children of the view's Figures, so both have to be cleared together.
    /// </summary>
    private readonly Dictionary<string, Image> _imageCache = [];

    public StoryPresenter() => Add(_view);

    public static Sprite? LoadFromResources(string path)
    {
        var sprite = Assets.LoadSprite(path);
        if (sprite is null)
        {
            Log.Error($"Failed to load sprite at path: {path}");
        }

        return sprite;
    }

    /// <summary>Reads the line's view file. True means that it failed, and the caller stops.</summary>
    public static bool LoadStoryViewData(ScenerioData scenario, [NotNullWhen(false)] out ScenarioViewData? viewData)
    {
        var path = $"Scenario/{scenario.view_path}";
        // Malformed JSON is logged and reported like a missing file; exceptions of other types
        // pass through to the caller.
        try
        {
            viewData = Assets.LoadJson<ScenarioViewData>(path);
            if (viewData is null)
            {
                Log.Error($"Failed to load scenario JSON at path: {path}");
            }
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            viewData = null;
        }

        return viewData is null;
    }

    /// <summary>
    /// Draws the first line but does not show the presenter; a scenario without lines leaves the
    /// view as it was.
    /// </summary>
    public void Initialize(int senarioNo)
    {
        _scenarioPlayer.Initialize(senarioNo);
        if (_scenarioPlayer.GetCurrentScenario(out var line))
        {
            UpdateView(line);
        }
    }

    public void UpdateView(ScenerioData scenario)
    {
        // When the file fails, the text is skipped too, so the former line stays whole on screen
        // and the next tap moves past the failed one.
        if (!LoadStoryViewData(scenario, out var viewData))
        {
            UpdateBackground(viewData);
            UpdateCharacters(viewData);
            UpdateTextWindow(scenario);
        }
    }

    public void UpdateBackground(ScenarioViewData viewData)
    {
        // A line without a backdrop, or with one that fails to load, keeps the current picture.
        if (!string.IsNullOrEmpty(viewData.background) && LoadFromResources(viewData.background) is { } sprite)
        {
            _view.SetBackground(sprite);
        }
    }

    public void UpdateCharacters(ScenarioViewData viewData)
    {
        // Figures that the view does not list are left alone, not removed.
        foreach (var character in viewData.characters ?? [])
        {
            // The sprite is loaded even for a figure already on stage, so a failed load also
            // leaves that figure unmoved.
            if (LoadFromResources(character.image) is { } sprite)
            {
                // For a known name this returns the existing picture, and the new sprite goes
                // unused; only place, scale and depth change.
                var picture = CreateImage(character.name, sprite, allowMultipleImages: false);
                character.Place(picture);

                // Views list the speaker last, to stand in front.
                picture.SetSiblingIndex(int.MaxValue);
            }
        }
    }

    public void UpdateTextWindow(ScenerioData scenario)
    {
        // An empty name hides the name plate, as for narration.
        _view.NameWindow.SetName(Translations.Get(scenario.character_name));
        _view.TextWindow.SetText(ScenarioPlayer.GetText(scenario));
    }

    /// <summary>A name that already has a picture keeps it, with its first sprite, unless several are allowed.</summary>
    public Image CreateImage(string imageName, Sprite sprite, bool allowMultipleImages) =>
        !allowMultipleImages && _imageCache.TryGetValue(imageName, out var known)
            ? known
            : _imageCache[imageName] = _view.Figures.Add(StoryView.Figure(sprite));

    /// <summary>Clears the stage for the next story.</summary>
    public void Dispose()
    {
        // If the cache outlived the pictures, a later story reusing a name would get a destroyed
        // image back instead of a new figure.
        _view.Figures.DestroyChildren();
        _imageCache.Clear();
    }

    protected override void Awake() => _view.NextButton.OnClick(OnNextButton);

    private void OnNextButton()
    {
        _scenarioPlayer.Next();
        if (_scenarioPlayer.GetCurrentScenario(out var line))
        {
            UpdateView(line);
        }
        else
        {
            Dispose();
            Hide();
        }
    }
}
