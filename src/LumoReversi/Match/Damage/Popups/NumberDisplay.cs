using LumoReversi.UI;

namespace LumoReversi.Match.Damage.Popups;

/// <summary>An outlined number in front of a flash, which bounces, rises, fades and removes itself.</summary>
public abstract class NumberDisplay : Widget
{
    private const float FlashSeconds = 0.7f;

    private readonly Image _flash;

    protected NumberDisplay(Color color, Color outline, Color flash, string? icon = null)
    {
        var style = new TextStyle(72, color) { IsBold = true, Outline = outline, OutlineWidth = 7 };
        _flash = Add(Kit.Light("Textures/Battle/flash", flash, 170));
        DamageText = Add(new Text(style).Sized(200, 104));
        if (icon is not null)
        {
            Add(Kit.Icon(icon, 40).At(0, -52));
        }
    }

    public Text DamageText { get; }

    public void Show() => SetActive(true);

    public void SetDamage(int value, Vector2 position) => (DamageText.Value, CanvasPosition) = ($"{value}", position);

    protected override void Start()
    {
        _flash.FadeTo(0, FlashSeconds, Ease.InQuad);
        new DamageDisplayAnimation(this).PlayBounceAnimation().Forget();
    }
}

/// <summary>HP lost.</summary>
public sealed class DamageDisplay() : NumberDisplay(Color.Hex(0xFFE9A8), Color.Hex(0xA3201C), Theme.Ember)
{
    public const string TemplatePath = "Prefabs/UI/DamageDisplay";
}

/// <summary>HP recovered.</summary>
public sealed class RecoverDisplay() : NumberDisplay(Color.Hex(0xD9FFC9), Color.Hex(0x16693B), Color.Hex(0x5BE37D), "hp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverHpDisplay";
}

/// <summary>SP recovered.</summary>
public sealed class RecoverSpDisplay() : NumberDisplay(Color.Hex(0xD6F6FF), Color.Hex(0x1D4C9E), Color.Hex(0x4FB6FF), "sp")
{
    public const string TemplatePath = "Prefabs/UI/RecoverSpDisplay";
}
