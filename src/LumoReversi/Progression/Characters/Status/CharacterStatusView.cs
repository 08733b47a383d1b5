using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>Two columns of figures, as wide together as a dialog.</summary>
public sealed class CharacterStatusView : View
{
    public CharacterStatusView(Widget basics, Widget parameters) =>
        Add(Kit.Row(Kit.Column(basics).On(Theme.Well, 12, 8), Kit.Column(parameters).On(Theme.Well, 12, 8)));
}
