/*
 * Builds the dialog from two rows of the same shape and exposes its sliders and close button,
 * leaving all handling of volume to the presenter.
 */
using LumoReversi.UI;

namespace LumoReversi.Audio.Settings;

/// <summary>The singer above a slider for the music and one for the effects.</summary>
public sealed class SoundSettingView : View
{
    public SoundSettingView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Portrait("nerine", 304)),
        Kit.Caption(Kit.Heading("key_SoundSettings")),
        VolumeRow("music", "key_MusicVolume", BgmSlider),
        VolumeRow("sound", "key_EffectVolume", SeSlider),
        CloseButton));

    public Slider BgmSlider { get; } = Kit.Slider(352).Named("BGMSlider");

    public Slider SeSlider { get; } = Kit.Slider(352).Named("SESlider");

    public Button CloseButton { get; } = Kit.PrimaryButton("key_Close");

    /// <summary>
    /// Places the very slider that the property exposes; its width of 352 matches the text above
    /// it.
    /// </summary>
    private static Stack VolumeRow(string icon, string term, Slider slider) =>
        Kit.Row(Kit.Icon(icon, 88), Stack.Column(0, Kit.Text(term, Theme.MediumBold.Left(), 352), slider)).On(Theme.Well);
}
