/*
 * Swells a pop-up from 0.7 to twice its size, lets it bounce back, holds it, then lifts and fades
 * it: 0.25 + 0.25 + 0.5 + 1 = 2 seconds.
 */
namespace LumoReversi.Match.Damage.Popups;

/// <summary>The two seconds that a pop-up lives.</summary>
public sealed class DamageDisplayAnimation(Widget popUp)
{
    private const float RiseDistance = 64;
    private const float FadeSeconds = 1;

    public async Task PlayBounceAnimation()
    {
        popUp.Scale = 0.7f;
        await popUp.ScaleTo(2, 0.25f);
        await popUp.ScaleTo(1, 0.25f, Ease.OutBounce);
        await Delay.Seconds(0.5f, popUp.Lifetime);

        var rise = popUp.MoveTo(popUp.Position + (Vector2.UnitY * RiseDistance), FadeSeconds);
        // Rise and fade run together, and both must finish before the widget is destroyed.
        await Task.WhenAll(rise.Task, popUp.FadeTo(0, FadeSeconds).Task);
        popUp.DestroyObject();
    }
}
