using LumoReversi.Match.Tabletop;

namespace LumoReversi.Tests.Match.Tabletop;

/// <summary>A phone that shows nothing but the board, off centre, between two panels.</summary>
public abstract class BoardOnly : IDisposable
{
    protected BoardOnly()
    {
        Phone = Phone.Blank(() => [.. Panels, new BoardView(Panels[0], Panels[1]).At(0, -30)]);
        View = Phone.Find<BoardView>();
    }

    protected Widget[] Panels { get; } = [new Widget().At(-250, -480), new Widget().At(250, 520)];

    protected BoardView View { get; }

    protected Phone Phone { get; }

    public void Dispose() => Phone.Dispose();
}
