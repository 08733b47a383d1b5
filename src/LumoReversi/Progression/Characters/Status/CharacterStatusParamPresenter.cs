/*
 * Passes a value on to the text of its view, which it builds from an icon and a caption term.
 */
using System.Globalization;
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>One line of the status panel.</summary>
public sealed class CharacterStatusParamPresenter : PresenterBase
{
    private readonly CharacterStatusParamView _view;

    public CharacterStatusParamPresenter(string icon, string captionTerm) =>
        _view = Add(new CharacterStatusParamView(icon, captionTerm));

    public void SetValue(string value) => _view.ValueText.Value = value;

    /// <summary>
    /// The invariant culture keeps the number's format the same whatever the device's language.
    /// </summary>
    public void SetValue(int value) => SetValue(value.ToString(CultureInfo.InvariantCulture));
}
