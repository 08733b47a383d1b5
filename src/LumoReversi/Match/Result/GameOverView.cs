using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Match.Result;

/// <summary>The winner in the light, the outcome in large letters, and the score.</summary>
public sealed class GameOverView : View
{
    private readonly Widget _rays = Kit.Rays(Theme.Gold.WithAlpha(0.7f), 640);
    private readonly Image _winnerImage = Kit.Portrait(400);

    public GameOverView() => Add(Kit.Dialog(
        new Widget().Sized(Theme.DialogWidth, 280).With(_rays.At(0, 56), new Sway(_winnerImage).At(0, 56)),
        Kit.Caption(ResultText),
        new FinalScore(),
        OkButton));

    public Text ResultText { get; } = Kit.Text("", Theme.Large with { Size = 64 }, Theme.DialogWidth);

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public void SetWinner(Sprite? portrait, bool isCelebration)
    {
        _winnerImage.Sprite = portrait;
        _rays.SetActive(isCelebration);
        ResultText.SetColor(isCelebration ? Theme.Gold : Theme.Mist);
    }
}
