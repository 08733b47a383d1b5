using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>An outlined number in front of a flash, which bounces, rises, fades and removes itself.</summary>
public abstract class NumberDisplay : Widget
{
    private const float FlashSeconds = 0.7f;

    private readonly Image _flash;

    protected NumberDisplay(Color color, Color outline, Color flash, string? icon = null)
    {
        var style = new TextStyle(104, color) { IsBold = true, Outline = outline, OutlineWidth = 10 };
        _flash = Add(Kit.Light("Textures/Battle/flash", flash, 250));
        DamageText = Add(new Text(style).Sized(216, 148));
        if (icon is not null)
        {
            Add(Kit.Icon(icon, 56).At(0, -72));
        }
    }

    /// <summary>The states of a pop-up; each kind starts its bounce from one of them and waits in another.</summary>
    public enum DisplayState
    {
        Default,
        Move,
        Endf,
        Display,
        Apper,
    }

    public Text DamageText { get; }

    public DisplayState State { get; protected set; }

    protected virtual (DisplayState Ready, DisplayState Bouncing) States => (DisplayState.Display, DisplayState.Move);

    public void Show() => SetActive(true);

    public void SetDamage(int value, Vector2 position) =>
        (State, DamageText.Value, CanvasPosition) = (States.Ready, $"{value}", position);

    protected override void Update()
    {
        if (State == States.Ready)
        {
            State = States.Bouncing;
            _flash.FadeTo(0, FlashSeconds, Ease.InQuad);
            new DamageDisplayAnimation(this).PlayBounceAnimation().Forget();
        }
    }
}
