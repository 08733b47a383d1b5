namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>The surfaces of a button in each of its states.</summary>
public sealed record ButtonLook(Surface? Normal, Surface? Hovered, Surface? Pressed, Surface? Disabled);

/// <summary>Something to tap. Without a look it is an invisible touch area.</summary>
public class Button(ButtonLook? look = null) : Control
{
    private const float PressedScale = 0.96f;
    private const float DisabledAlpha = 0.6f;

    private readonly Subject<Unit> _clicked = new();

    public ButtonLook? Look { get; set; } = look;

    /// <summary>Its caption, when it has one.</summary>
    public Text? Label { get; set; }

    public Image? Icon { get; set; }

    public Observable<Unit> Clicked => _clicked;

    /// <summary>Calls the handler at every click for as long as the button lives.</summary>
    public void OnClick(Action handler) => _clicked.Subscribe(handler, static (_, action) => action());

    protected override void OnTap(Vector2 point) => _clicked.OnNext(Unit.Default);

    protected override void Arrange()
    {
        base.Arrange();
        if (Look is not { } surfaces)
        {
            return;
        }

        var isHeld = IsPressed && IsHovered;
        Surface = !Interactable ? surfaces.Disabled : isHeld ? surfaces.Pressed : IsHovered ? surfaces.Hovered : surfaces.Normal;
        Scale = isHeld ? PressedScale : 1;
        Label?.Alpha = Interactable ? 1 : DisabledAlpha;
        Icon?.Alpha = Interactable ? 1 : DisabledAlpha;
    }
}
