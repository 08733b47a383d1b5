using LumoReversi.UI;

namespace LumoReversi.Home.Title;

/// <summary>The picture behind the title.</summary>
public sealed class TitleBackgroundPresenter : PresenterBase
{
    public TitleBackgroundPresenter() => Add(new TitleBackgroundView());

    /// <summary>It leaves together with the title root, never by itself.</summary>
    public override void Hide()
    {
    }
}

/// <summary>The city of Lumo, seen from its pier.</summary>
public sealed class TitleBackgroundView : View
{
    public TitleBackgroundView() => Add(Kit.Backdrop("title"));
}
