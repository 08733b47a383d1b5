/*
 * Slides two swaying figures in from opposite sides and sends them out up and down. Awake stores
 * the places given in the field initialisers as targets, so it has to run before
 * PlayEnterAnimation, which would otherwise aim both figures at (0, 0). Only the tweens of a leave
 * are kept in fields, for the next play to complete.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Home.Title;

/// <summary>The two rivals on the title, who slide in from the sides and leave up and down.</summary>
public sealed class TitleCharacterAnimation : Widget
{
    /// <summary>
    /// Added for one figure and subtracted for the other: tiwen, with its target at x = -168,
    /// starts at 1332, and corva, bound for 168, starts at -1332, so the two cross on their way in.
    /// </summary>
    private static readonly Vector2 EnterOffset = new(1500, 0);
    private static readonly Vector2 LeaveOffset = new(0, 2400);

    private readonly Widget _tiwenImage = Figure("tiwen", 2.6f).At(-168, -156);
    private readonly Widget _corvaImage = Figure("corva", 3.1f).At(168, -156);
    private readonly float _duration;
    private Vector2 _tiwenTargetPosition;
    private Vector2 _corvaTargetPosition;
    private Tween? _tiwenTween;
    private Tween? _corvaTween;

    public TitleCharacterAnimation(float duration = 2)
    {
        _duration = duration;
        Add(_corvaImage, _tiwenImage);
    }

    public void PlayEnterAnimation()
    {
        CompleteLeaving();
        _tiwenImage.Position = _tiwenTargetPosition + EnterOffset;
        _corvaImage.Position = _corvaTargetPosition - EnterOffset;
        _tiwenImage.MoveTo(_tiwenTargetPosition, _duration, Ease.OutQuad);
        _corvaImage.MoveTo(_corvaTargetPosition, _duration, Ease.OutQuad);
    }

    public void PlayLeaveAnimation()
    {
        CompleteLeaving();
        _tiwenTween = _tiwenImage.MoveTo(_tiwenImage.Position + LeaveOffset, _duration, Ease.InQuad);
        _corvaTween = _corvaImage.MoveTo(_corvaImage.Position - LeaveOffset, _duration, Ease.InQuad);
    }

    protected override void Awake() =>
        (_tiwenTargetPosition, _corvaTargetPosition) = (_tiwenImage.Position, _corvaImage.Position);

    private static Sway Figure(string name, float swaySeconds) =>
        new(Kit.Figure(name, 416)) { Seconds = swaySeconds };

    /// <summary>
    /// Runs before either play method reads or sets a position, so that an earlier leave does not
    /// go on moving the figures. Before the first leave both fields are null and nothing happens.
    /// </summary>
    private void CompleteLeaving()
    {
        _tiwenTween?.Complete();
        _corvaTween?.Complete();
    }
}
