using LumoReversi.Match;

namespace LumoReversi.Leftovers.Gomoku;

/// <summary>On Yes, goes to the settings of a new game.</summary>
public sealed class ContinueDialogPresenter : SceneObject
{
    private readonly ContinueDialogView _view;

    public ContinueDialogPresenter() => _view = Add(new ContinueDialogView());

    public void Show() => SetActive(true);

    protected override void Awake()
    {
        _view.NoButton.OnClick(() => SetActive(false));
        _view.YesButton.OnClick(() =>
        {
            ReversiGameSettings.Instance.IsContinue = false;
            SceneManager.Current.Load("Scenes/GameSettings");
        });
    }
}
