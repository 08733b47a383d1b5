/*
 * Turns a press or drag into a value and publishes its changes, while Arrange sets the fill and
 * knob from that value alone.
 */
namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>A value from 0 to 1, set by dragging a knob along a track.</summary>
public sealed class Slider : Control
{
    private readonly Subject<float> _valueChanged = new();
    private readonly Panel _fill;
    private readonly Widget _knob;

    public Slider(Panel track, Panel fill, Widget knob)
    {
        (_fill, _knob) = (fill, knob);
        Add(track, fill, knob);
        Size = new Vector2(track.Size.X + knob.Size.X, knob.Size.Y);
    }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            // Dragging on past an end stays clamped to the same value, so nothing more is
            // published.
            if (field != clamped)
            {
                field = clamped;
                _valueChanged.OnNext(clamped);
            }
        }
    }

    public Observable<float> OnValueChanged => _valueChanged;

    protected override void OnPress(Vector2 point) => OnDrag(point);

    /// <summary>
    /// Local x counts from the centre: with a fill 200 wide, x 50 gives 0.75.
    /// </summary>
    protected override void OnDrag(Vector2 point) => Value = (FromCanvas(point).X / _fill.Size.X) + 0.5f;

    protected override void Arrange()
    {
        _fill.FillAmount = Value;
        _knob.Position = new Vector2((Value - 0.5f) * _fill.Size.X, 0);
    }
}
