using LumoReversi.UI;

namespace LumoReversi.Match.Panels.Readouts;

/// <summary>The skill points of a panel, shown only for a side that has a skill.</summary>
public sealed class SkillPointPresenter : PresenterBase
{
    public SkillPointPresenter() => Add(View);

    public SkillPointView View { get; } = new();
}

/// <summary>The SP icon and its text, at the left of their line.</summary>
public sealed class SkillPointView : View
{
    private readonly Text _skillPointText = Kit.Text("", Readout.Style.Left().In(Theme.SeaGlass), 84);

    public SkillPointView() => Add(Kit.Icon("sp", Readout.Height).At(Readout.IconX, 0), _skillPointText.At(-44, 0));

    public void SetSkillPoint(int skillPoint) => _skillPointText.Value = $"SP {skillPoint}";
}
