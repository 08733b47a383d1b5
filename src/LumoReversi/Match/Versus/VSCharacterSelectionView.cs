using LumoReversi.UI;

namespace LumoReversi.Match.Versus;

/// <summary>The two players' places above the list of owned characters.</summary>
public sealed class VSCharacterSelectionView : View
{
    public VSCharacterSelectionView() => Add(Kit.Page(Kit.Backdrop("story_rooftops"), CaptionText, BackButton, FaceOff));

    public Text CaptionText { get; } = Kit.Heading();

    public Button BackButton { get; } = Kit.BackButton();

    public FaceOffView FaceOff { get; } = new();
}
