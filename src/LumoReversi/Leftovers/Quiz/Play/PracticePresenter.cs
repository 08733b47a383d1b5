namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>The practice screen, which has no behaviour.</summary>
public sealed class PracticePresenter : Widget;

/// <summary>The practice screen's view, which shows nothing.</summary>
public sealed class PracticeView : Widget;
