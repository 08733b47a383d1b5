/*
 * Connects the two arrow buttons to the shared handicap settings and redraws the view after each
 * step. The settings and the file paths arrive through Construct, which has to run before Awake,
 * since Awake already draws the current handicap.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Versus;

/// <summary>Steps through the handicaps, and shows the board that each one starts from.</summary>
public sealed class HandicapPresenter : Widget
{
    private readonly HandicapView _view = new();
    private HandicapSettings _handicapSettings = null!;
    private BoardFilePath _boardFilePath = null!;

    public HandicapPresenter() => Add(_view);

    [Inject]
    public void Construct(VSGameSettings gameSettings, BoardFilePath boardFilePath) =>
        (_handicapSettings, _boardFilePath) = (gameSettings._HandicapSettings, boardFilePath);

    protected override void Awake()
    {
        _view.LeftButton.OnClick(SoundConstants.SE_TapButton, () => Change(_handicapSettings.HandicapPrev));
        _view.RightButton.OnClick(SoundConstants.SE_TapButton, () => Change(_handicapSettings.HandicapNext));
        UpdateView();
    }

    /// <summary>
    /// The setting must change first, because UpdateView reads the handicap back from it.
    /// </summary>
    private void Change(Action step)
    {
        step();
        UpdateView();
    }

    private void UpdateView()
    {
        // A fresh board is loaded for each preview, so the board of a running match is not
        // touched.
        var start = new Board(8);
        var file = _boardFilePath.GetVSHandicapFilePath(_handicapSettings.GetHandicap());
        start.ReversiBoardInitializer.Load(file, PlayerTurn.Dark);
        _view.HandicapText.Value = _handicapSettings.GetHandicapString();
        _view.ShowBoard(start);
    }
}
