namespace LumoReversi.UI.Dialogs;

/// <summary>The shell of a dialog for announcing unlocks; no screen opens it.</summary>
public sealed class UnlockDialogPresenter : DialogPresenterBase
{
    public UnlockDialogPresenter() => Add(new UnlockDialogView());
}

/// <summary>The unlock dialog's view, which shows nothing.</summary>
public sealed class UnlockDialogView : DialogPresenterBase;
