/*
 * Switches on the picture whose position in the view's list equals the given index and switches
 * off the rest; an index outside the list hides them all.
 */
namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>Shows one of several pictures behind a menu.</summary>
public sealed class BackgroundsPresenter : Widget
{
    private readonly BackgroundsView _view = new();

    public BackgroundsPresenter() => Add(_view);

    public void Show(int i)
    {
        foreach (var (index, background) in _view.Backgrounds.Index())
        {
            background.SetActive(index == i);
        }
    }
}
