using System.Drawing;
using LumoReversi.Match.Panels;

namespace LumoReversi.Tests.Match.Panels;

/// <summary>What of the players' panels a widget laid over the match hides from sight.</summary>
internal static class PanelCover
{
    /// <summary>The texts and pictures of the panels that lie under any of the covers.</summary>
    public static IEnumerable<Widget> HiddenBy(Phone phone, params Widget[] covers) =>
        from panel in phone.App.Scenes.FindAll<PlayerUIPresenter>()
        from part in panel.SelfAndDescendants().OfType<Widget>()
        where part.IsActiveInHierarchy && part is Text or Image { Sprite: not null } && !IsDecoration(part)
        where covers.Any(cover => Bounds(cover).IntersectsWith(Bounds(part)))
        select part;

    // A soft glow behind the portrait carries nothing to read.
    private static bool IsDecoration(Widget part) => part is Image { Sprite.Name: var name } && name.StartsWith("Textures/Effects/");

    private static RectangleF Bounds(Widget widget) => new(
        widget.CanvasPosition.X - (widget.Size.X / 2), widget.CanvasPosition.Y - (widget.Size.Y / 2), widget.Size.X, widget.Size.Y);
}
