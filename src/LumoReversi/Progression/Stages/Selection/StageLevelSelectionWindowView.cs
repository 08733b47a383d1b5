using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The page that lists the levels of one stage.</summary>
public sealed class StageLevelSelectionWindowView : StageListView
{
    private static readonly Surface Plate = Theme.Well with { Top = Theme.Night, Bottom = Theme.Night };

    private readonly Panel _plate = Kit.Panel(Plate, 184, 36);

    public StageLevelSelectionWindowView() => Add(_plate.With(CaptionText).At(0, Theme.HeaderY - 42));

    public Text CaptionText { get; } = Kit.Text("", Theme.Small with { Size = 20 }, 160);

    /// <summary>The caption heads the page, unless a title does: then it moves to a small plate below.</summary>
    public void SetCaption(string caption, string? title)
    {
        (HeadingText.Value, CaptionText.Value) = (title ?? caption, caption);
        _plate.SetActive(title is not null);
    }
}
