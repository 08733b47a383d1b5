namespace LumoReversi.Match.Effects;

/// <summary>The count that floats up from a picked-up item.</summary>
public sealed class ItemGetTextPresenter : WorldObject
{
    public ItemGetTextPresenter() => Add(View);

    public ItemGetTextView View { get; } = new();

    public void SetText(string text) => View.Value = text;
}
