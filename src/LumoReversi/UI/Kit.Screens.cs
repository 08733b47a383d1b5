using LumoReversi.UI.Motion;
using LumoReversi.UI.Sprites;

namespace LumoReversi.UI;

public static partial class Kit
{
    public static Backdrop Backdrop(string name) => new() { Sprite = Sprite(Sprites.Backdrop.PathOf(name)) };

    /// <summary>
    /// A whole menu page: backdrop, heading, back button, and a body that is placed in canvas units and glides in.
    /// </summary>
    public static Widget Page(Image backdrop, Text heading, Button? backButton, params ReadOnlySpan<SceneObject> body)
    {
        var shade = Panel(new Surface(Theme.Night.WithAlpha(0.92f), Theme.Night.WithAlpha(0)), Canvas.Width, 208).At(0, 536);
        var page = new Widget().With(
            backdrop,
            shade,
            new Entrance { FromOffset = new Vector2(0, -24) }.With(body),
            heading.Sized(464, 64).At(0, Theme.HeaderY + 8),
            Divider().At(0, Theme.HeaderY - 36));
        return backButton is null ? page : page.With(backButton.At(-Theme.CornerX, Theme.HeaderY));
    }

    /// <summary>A column of widgets in a panel that pops up over a dimmed, blocked screen, and over any dialog before it.</summary>
    public static Widget Dialog(params ReadOnlySpan<SceneObject> column) =>
        new DialogSheet().With(new Entrance { FromScale = 0.88f }.With(
            Stack.Column(Theme.WideGap, column).On(Theme.Panel, 40, 40).At(0, 32)));

    /// <summary>A dialog's heading, with the ornament under it.</summary>
    public static Widget Caption(Text heading) => Stack.Column(4, heading, Divider());

    /// <summary>A dialog's emblem, floating in the light.</summary>
    public static Widget Showpiece(Widget emblem) =>
        new Widget().With(Rays(Theme.Gold.WithAlpha(0.55f), emblem.Size.Y + 200), new Sway(emblem) { Height = 4 });

    /// <summary>An emblem in the light, between the two rivals.</summary>
    public static Widget BetweenRivals(string icon) => new Widget().Sized(Theme.DialogWidth, 232).With(
        Showpiece(Icon(icon, 152)),
        Figure("tiwen", 256).At(-188, 0),
        Figure("corva", 256).At(180, 0));

    /// <summary>A character who explains why a page has nothing to show.</summary>
    public static Widget EmptyState(string character, string term) => Stack.Column(
        -Theme.WideGap,
        Showpiece(Picture($"Textures/Characters/{character}", 480, 480)),
        Column(Paragraph(term)).On(Theme.Panel, 48, 32));

    public static Panel Dimmer() => new() { Surface = Theme.Dimmer, Size = Canvas.Size, BlocksInput = true };

    /// <summary>An unseen sheet that swallows every touch.</summary>
    public static Widget TouchGuard() => new() { Size = Canvas.Size, BlocksInput = true };

    /// <summary>An unseen button as large as the screen: tap anywhere to go on.</summary>
    public static Button TapAnywhere(string name) => new() { Name = name, Size = Canvas.Size };
}
