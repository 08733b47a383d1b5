/*
 * Keeps one scroll offset, which the wheel and drags change and which Update carries on as a
 * slowing glide after a drag ends. These may push it out of range; Arrange clamps it, then derives
 * the places of content and thumb from it.
 */
namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>A window onto taller content, moved by dragging or by the wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 120;
    private const float Friction = 5;

    private float _dragY;
    private float _velocity;

    public ScrollView(Widget content)
    {
        BlocksInput = true;
        Content = Add(content);
    }

    public Widget Content { get; }

    /// <summary>Shows where in the content the window is; hidden while everything fits.</summary>
    public Panel? Thumb
    {
        get;
        init => field = value is null ? null : Add(value);
    }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset { get; set; }

    public bool CanScroll => MaxOffset > 0;

    public bool IsDragging { get; private set; }

    public override bool ClipsChildren => true;

    private float MaxOffset => MathF.Max(0, Content.Size.Y - Size.Y);

    internal void StopGliding() => _velocity = 0;

    internal void Wheel(float notches)
    {
        StopGliding();
        Offset -= notches * WheelStep;
    }

    internal void Drag(Vector2 point)
    {
        var y = FromCanvas(point).Y;
        // The first call of a drag only records the point, as there is no earlier one to measure
        // from.
        var moved = IsDragging ? y - _dragY : 0;
        (IsDragging, _dragY) = (true, y);
        Offset += moved;
        // Averaging with the last speed evens out a jerky drag, and the floor keeps a frame of
        // zero length from dividing by zero.
        _velocity = float.Lerp(_velocity, moved / MathF.Max(Clock.DeltaTime, 0.001f), 0.5f);
    }

    internal void EndDrag() => IsDragging = false;

    protected override void OnDisable() => StopGliding();

    protected override void Update()
    {
        if (!IsDragging)
        {
            Offset += _velocity * Clock.DeltaTime;
            _velocity = MathF.Abs(_velocity) < 10 ? 0 : _velocity * MathF.Exp(-Friction * Clock.DeltaTime);
        }
    }

    protected override void Arrange()
    {
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        // Positions are centres with y up: content 1000 high in a window of 400 sits at -300 for
        // offset 0, so both tops meet at 200.
        Content.Position = new Vector2(0, ((Size.Y - Content.Size.Y) / 2) + Offset);
        Thumb?.SetActive(CanScroll);
        if (Thumb is not null && CanScroll)
        {
            var length = Size.Y * Size.Y / Content.Size.Y;
            Thumb.Size = new Vector2(Thumb.Size.X, length);
            Thumb.Position = new Vector2((Size.X - Thumb.Size.X) / 2, (Size.Y - length) * (0.5f - (Offset / MaxOffset)));
        }
    }
}
