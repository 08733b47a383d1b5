/*
 * Each method reads the start value once, at the call, and hands Tween.Run a closure that blends
 * from there to the target.
 */
namespace LumoReversi.Engine.Tweening;

/// <summary>Tweens from a widget's present state; they end with the widget.</summary>
public static class WidgetTweens
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = widget.Position;
        // With OutQuad, half the time gives t = 0.75, so a move from 0 to 100 then stands at 75.
        return Tween.Run(seconds, ease, t => widget.Position = Vector2.Lerp(from, position, t), widget.Lifetime);
    }

    public static Tween ScaleTo(this Widget widget, float scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = widget.Scale;
        return Tween.Run(seconds, ease, t => widget.Scale = float.Lerp(from, scale, t), widget.Lifetime);
    }

    public static Tween FadeTo(this Widget widget, float alpha, float seconds, Ease ease = Ease.Linear)
    {
        var from = widget.Alpha;
        return Tween.Run(seconds, ease, t => widget.Alpha = float.Lerp(from, alpha, t), widget.Lifetime);
    }
}
