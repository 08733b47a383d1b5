namespace LumoReversi.UI;

/// <summary>Base of the panels that are shown and hidden.</summary>
public class PresenterBase : Widget
{
    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);
}
