/*
 * Wires the dialog's two buttons in Awake: No hides it, Yes drops the suspended game and loads the
 * settings scene.
 */
using LumoReversi.Play.Modes;
using LumoReversi.UI;

namespace LumoReversi.Leftovers.Gomoku;

/// <summary>On Yes, goes to the settings of a new game.</summary>
public sealed class ContinueDialogPresenter : PresenterBase
{
    private readonly ContinueDialogView _view;

    public ContinueDialogPresenter() => _view = Add(new ContinueDialogView());

    protected override void Awake()
    {
        _view.NoButton.OnClick(Hide);
        _view.YesButton.OnClick(() =>
        {
            // Cleared before the load is requested, so the old flag is not carried along.
            ReversiGameSettings.Instance.IsContinue = false;
            SceneManager.Current.Load("Scenes/GameSettings");
        });
    }
}
