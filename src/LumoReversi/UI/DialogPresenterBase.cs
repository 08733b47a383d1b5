namespace LumoReversi.UI;

/// <summary>Base of the menu dialogs, which remember the dialog they were opened from so that Back can return to it.</summary>
public class DialogPresenterBase : PresenterBase
{
    public DialogPresenterBase? PreviousDialog { get; private set; }

    /// <summary>Opens in the place of its opener.</summary>
    public virtual void ShowAndHidePrevious(DialogPresenterBase? previous)
    {
        SetPreviousDialog(previous);
        Show();
        previous?.Hide();
    }

    /// <summary>Opens over its opener, which stays visible.</summary>
    public void Show(DialogPresenterBase? previous)
    {
        SetPreviousDialog(previous);
        Show();
    }

    public void SetPreviousDialog(DialogPresenterBase? previous) => PreviousDialog = previous;

    public void HideAndShowPrevious()
    {
        Hide();
        PreviousDialog?.Show();
    }
}
