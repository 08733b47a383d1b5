namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>The surfaces of a button in each of its states.</summary>
public sealed record ButtonLook(Surface? Normal, Surface? Hovered, Surface? Pressed, Surface? Disabled)
{
    /// <summary>The caption's colour while it can act, for a look whose caption changes colour when it cannot.</summary>
    public Color? Caption { get; init; }

    public Color? DisabledCaption { get; init; }

    /// <summary>A plate that shows a state looks the same in all of them, and is not greyed when it cannot be tapped.</summary>
    public bool HasDisabledLook => Disabled is not null && Disabled != Normal;
}

/// <summary>Something to tap. Without a look it is an invisible touch area.</summary>
public class Button(ButtonLook? look = null) : Control
{
    private const float PressedScale = 0.96f;

    private readonly Subject<Unit> _clicked = new();

    public ButtonLook? Look { get; set; } = look;

    /// <summary>Its caption, when it has one.</summary>
    public Text? Label { get; set; }

    public Image? Icon { get; set; }

    public Observable<Unit> Clicked => _clicked;

    /// <summary>Looks disabled, yet still answers a tap, so that it can say why it cannot act.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>Whether the player sees it as one that cannot act: drawn in the disabled look, dimmed and grey.</summary>
    public bool LooksDisabled => !Interactable || IsUnavailable;

    /// <summary>Drawn grey with all that lies on it: it looks disabled, and its look has a disabled state of its own.</summary>
    public bool IsGreyed => LooksDisabled && Look is { HasDisabledLook: true };

    /// <summary>Calls the handler at every click for as long as the button lives.</summary>
    public void OnClick(Action handler) => _clicked.Subscribe(handler, static (_, action) => action());

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(IsGreyed);
    }

    protected override void OnTap(Vector2 point) => _clicked.OnNext(Unit.Default);

    protected override void Arrange()
    {
        base.Arrange();
        if (Look is not { } surfaces)
        {
            return;
        }

        var isHeld = IsPressed && IsHovered;
        Surface = LooksDisabled ? surfaces.Disabled : isHeld ? surfaces.Pressed : IsHovered ? surfaces.Hovered : surfaces.Normal;
        Scale = isHeld && !IsUnavailable ? PressedScale : 1;
        // A new style is made only when the colour changes: this runs every frame, and a style is an object.
        if (Label is not null && (LooksDisabled ? surfaces.DisabledCaption : surfaces.Caption) is { } caption
            && Label.Style.Color != caption)
        {
            Label.Style = Label.Style with { Color = caption };
        }
    }
}
