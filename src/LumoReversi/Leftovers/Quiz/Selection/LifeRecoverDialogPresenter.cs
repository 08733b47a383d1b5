namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The quiz's life-recovery dialog, which neither opens nor answers its buttons.</summary>
public sealed class LifeRecoverDialogPresenter
{
    // Every dialog of this kind shares the one handler; the recovery it would start was never written.
    private static readonly Action OnOkButtonClicked = static () => { };

    public LifeRecoverDialogPresenter(LifeRecoverDialogView view)
    {
        View = view;
        view.OkButton.OnClick(OnOkButtonClicked);
    }

    public LifeRecoverDialogView View { get; }

    public void Show()
    {
    }
}
