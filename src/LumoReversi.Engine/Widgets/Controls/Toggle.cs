namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>A button that stays on or off. Among sibling toggles it is a tab: turning one on turns the others off.</summary>
public sealed class Toggle(ButtonLook offLook, ButtonLook onLook) : Button(offLook)
{
    private readonly Subject<bool> _valueChanged = new();
    private readonly ButtonLook _offLook = offLook;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Look = value ? onLook : _offLook;
            foreach (var other in value ? Siblings : [])
            {
                other.IsOn = false;
            }

            _valueChanged.OnNext(value);
        }
    }

    public Observable<bool> OnValueChanged => _valueChanged;

    private IEnumerable<Toggle> Siblings => Parent?.Children.OfType<Toggle>().Where(toggle => toggle != this) ?? [];

    protected override void OnTap(Vector2 point)
    {
        IsOn = !IsOn || Siblings.Any();
        base.OnTap(point);
    }
}
