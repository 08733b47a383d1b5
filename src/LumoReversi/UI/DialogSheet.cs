namespace LumoReversi.UI;

/// <summary>
/// The dimmed sheet that a dialog lies on. While a dialog opened later lies over it, it steps out of sight, so that no
/// edge or button of it shows around the one on top.
/// </summary>
public sealed class DialogSheet : Panel
{
    public DialogSheet()
    {
        Surface = Theme.Dimmer;
        Size = Canvas.Size;
        BlocksInput = true;
    }

    /// <summary>Whether another open dialog lies over this one.</summary>
    public bool IsUnderAnother { get; private set; }

    private static Stacking Stack => Application.Current.State<Stacking>();

    protected override void OnEnable() => Stack.IsStale = true;

    protected override void OnDisable() => Stack.IsStale = true;

    // A dialog may open in the middle of a frame, before the scenes know of it; any open sheet sorts them out in its
    // next update, which comes before the frame is drawn.
    protected override void Update()
    {
        if (Stack.IsStale)
        {
            Stack.IsStale = false;
            Restack();
        }
    }

    // Opening and closing a dialog are rare, so the whole tree is walked each time, in drawing order.
    private static void Restack()
    {
        var open = SceneManager.Current.Roots
            .Where(root => root.IsActive)
            .SelectMany(root => root.SelfAndDescendants())
            .OfType<DialogSheet>()
            .Where(sheet => sheet is { IsActiveInHierarchy: true, IsDestroyed: false })
            .ToList();
        for (var i = 0; i < open.Count; i++)
        {
            open[i].IsUnderAnother = i < open.Count - 1;
            open[i].Alpha = open[i].IsUnderAnother ? 0 : 1;
        }
    }

    private sealed class Stacking
    {
        public bool IsStale { get; set; }
    }
}
