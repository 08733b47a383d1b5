/*
 * Hands a name and two values to a single row's view; the icon is fixed at construction, while
 * Initialize can be repeated to overwrite the rest.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.LevelUp;

/// <summary>One line of the level-up dialog.</summary>
public sealed class StatusParamChangePresenter : PresenterBase
{
    private readonly StatusParamChangeView _view;

    public StatusParamChangePresenter(string icon) => _view = Add(new StatusParamChangeView(icon));

    public void Initialize(string name, int before, int after)
    {
        _view.ParamNameText.Value = name;
        _view.SetValues(before, after);
    }
}
