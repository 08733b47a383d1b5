namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The quiz's life-recovery dialog, which neither opens nor answers its buttons.</summary>
public sealed class LifeRecoverDialogPresenter(LifeRecoverDialogView view)
{
    public LifeRecoverDialogView View => view;

    public void Show()
    {
    }
}
