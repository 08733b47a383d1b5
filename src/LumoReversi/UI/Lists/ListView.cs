namespace LumoReversi.UI.Lists;

/// <summary>The scrolling part of a list screen, and its back button when the screen around it has none.</summary>
public class ListView : View
{
    public ListView(ScrollView scrollView, Button? backButton = null)
    {
        ScrollView = Add(scrollView);
        BackButton = backButton is null ? null : Add(backButton);
    }

    public ScrollView ScrollView { get; }

    public Button? BackButton { get; }

    public Widget Content => ScrollView.Content;
}
