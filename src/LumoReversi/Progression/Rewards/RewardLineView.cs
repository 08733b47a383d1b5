using LumoReversi.UI;

namespace LumoReversi.Progression.Rewards;

/// <summary>One thing that was earned: its icon, its name and how many.</summary>
public class RewardLineView : View
{
    public const float Height = 80;

    private const float CaptionWidth = 288;

    public RewardLineView(Sprite? icon = null, string captionTerm = "")
    {
        Image.Sprite = icon;
        Caption = Kit.Text(captionTerm, Theme.MediumBold.Left(), CaptionWidth);
        Add(Kit.Row(Image, Stack.Column(-6, Caption, Source), Num).Sized(Theme.DialogWidth, Height));
    }

    public Image Image { get; } = Kit.Picture(68, 68);

    public Text Caption { get; }

    public Text Source { get; } = Kit.Text("", Theme.Small.Left(), CaptionWidth).Hidden();

    public Text Num { get; } = Kit.Text("", Theme.Large.Right(), 128);

    /// <summary>Shows the line with this amount, or hides it when there is nothing to show.</summary>
    public void SetAmount(int amount)
    {
        SetActive(amount != 0);
        Num.Value = $"{amount}";
    }
}
