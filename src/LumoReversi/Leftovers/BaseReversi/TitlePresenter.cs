/*
 * Connects the two start buttons to the shared game settings in Awake. Each handler sets the mode
 * first and loads its scene last, so that the scene finds the choice made. A game against the
 * computer passes through a settings scene, one between people does not.
 */
using LumoReversi.Play.Modes;

namespace LumoReversi.Leftovers.BaseReversi;

/// <summary>Starts a plain reversi game against the computer or another person.</summary>
public sealed class TitlePresenter : SceneObject
{
    private readonly TitleView _view;

    public TitlePresenter(TitleView view) => _view = Add(view);

    private static ReversiGameSettings Settings => ReversiGameSettings.Instance;

    protected override void Awake()
    {
        _view.StartVsComButton.OnClick(() =>
        {
            Settings.IsContinue = false;
            Settings.GameMode = GamePlayMode.PlayerVSAI;
            SceneManager.Current.Load("Reversi/Scenes/GameSettings");
        });
        _view.StartVsHumanButton.OnClick(() =>
        {
            Settings.GameMode = GamePlayMode.PlayerVSPLayer;
            SceneManager.Current.Load("Reversi/Scenes/Main");
        });
    }
}
