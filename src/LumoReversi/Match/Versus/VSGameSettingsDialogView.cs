/*
 * Stacks the page from ready-made parts; the handicap and music presenters are created in place
 * and not exposed, so the dialog's presenter reaches only FaceOff and OkButton.
 */
using LumoReversi.Audio.Music;
using LumoReversi.UI;

namespace LumoReversi.Match.Versus;

/// <summary>The two chosen characters above the handicap, the music and OK.</summary>
public sealed class VSGameSettingsDialogView : View
{
    public VSGameSettingsDialogView() => Add(Kit.Page(
        Kit.Backdrop("story_rooftops"),
        Kit.Heading("key_VSSettings"),
        backButton: null,
        FaceOff,
        Stack.Column(Theme.WideGap, new HandicapPresenter(), new BGMSettingItemPresenter(), OkButton).At(0, -224)));

    public FaceOffView FaceOff { get; } = new();

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok", 400);
}
