/*
 * Builds a column of three buttons and gives the first two an icon, whose picture Awake picks by
 * device language.
 */
using LumoReversi.UI.Languages;

namespace LumoReversi.Leftovers.BaseReversi;

/// <summary>The buttons of the plain reversi's title, whose pictures are English unless the device is Japanese.</summary>
public sealed class TitleView : Widget
{
    public TitleView()
    {
        // Awake uses both icons without a null check, so they have to be set here.
        StartVsComButton.Icon = StartVsComButton.Add(Plain.Image());
        StartVsHumanButton.Icon = StartVsHumanButton.Add(Plain.Image());
        Add(Plain.Column(StartVsComButton, StartVsHumanButton, ContinueButton));
    }

    public Button StartVsComButton { get; } = Plain.Button("Versus computer");

    public Button StartVsHumanButton { get; } = Plain.Button("Versus human");

    public Button ContinueButton { get; } = Plain.Button("Continue");

    public Sprite? VsComSpriteJp { get; init; }

    public Sprite? VsHumanSpriteJp { get; init; }

    protected override void Awake()
    {
        // Every language other than English gets the Jp sprites, not just Japanese. A sprite that
        // was not supplied is assigned as null.
        if (Localize.GetDeviceLanguage() != Localize.DeviceLanguageEnglish)
        {
            StartVsComButton.Icon!.Sprite = VsComSpriteJp;
            StartVsHumanButton.Icon!.Sprite = VsHumanSpriteJp;
        }
    }
}
