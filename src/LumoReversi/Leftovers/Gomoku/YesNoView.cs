using LumoReversi.UI.Languages;

namespace LumoReversi.Leftovers.Gomoku;

/// <summary>A yes-or-no question whose caption is a picture in the device's language.</summary>
public abstract class YesNoView : Widget
{
    protected YesNoView() => Add(Plain.Column(CaptionJp, CaptionEn, Plain.Row(YesButton, NoButton)));

    public Button YesButton { get; } = Plain.Button("Yes");

    public Button NoButton { get; } = Plain.Button("No");

    public Image CaptionJp { get; } = Plain.Image();

    public Image CaptionEn { get; } = Plain.Image();

    protected override void Awake()
    {
        var isJapanese = Localize.GetDeviceLanguage() == Localize.DeviceLanguageJapanese;
        CaptionJp.SetActive(isJapanese);
        CaptionEn.SetActive(!isJapanese);
    }
}

/// <summary>Asks whether to give up the suspended game for a new one.</summary>
public sealed class ContinueDialogView : YesNoView;

/// <summary>Asks whether to go back to the title.</summary>
public sealed class SuspendView : YesNoView;

/// <summary>Asks whether to take a move back.</summary>
public sealed class UndoView : YesNoView;
