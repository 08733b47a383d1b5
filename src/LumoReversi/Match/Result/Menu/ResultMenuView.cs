using LumoReversi.UI;

namespace LumoReversi.Match.Result.Menu;

/// <summary>The outcome once more, with the way home and a last look at the board.</summary>
public sealed class ResultMenuView : View
{
    private readonly Widget _touchGuardImage = Kit.TouchGuard().Hidden();

    public ResultMenuView() => Add(
        _touchGuardImage,
        Kit.Dialog(Kit.Showpiece(Emblem), Kit.Caption(ResultText), new FinalScore(), Kit.Row(BoardButton, OkButton)));

    public Image Emblem { get; } = Kit.Picture(208, 208);

    public Text ResultText { get; } = Kit.Heading();

    public Button BoardButton { get; } = Kit.SecondaryButton("key_SeeBoard");

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public void Show() => EnableTouchGuard();

    public void EnableTouchGuard() => _touchGuardImage.SetActive(true);
}
