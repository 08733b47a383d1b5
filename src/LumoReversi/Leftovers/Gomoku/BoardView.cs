namespace LumoReversi.Leftovers.Gomoku;

/// <summary>The 15 × 15 buttons of a five-in-a-row board.</summary>
public sealed class BoardView : Widget
{
    private const int Lines = 15;

    private readonly Button?[] _stoneButtons = new Button?[Lines * Lines];

    public Sprite? BlackStone { get; init; }

    public Sprite? WhiteStone { get; init; }

    public Sprite? Empty { get; init; }

    public Button? GetButton(int x, int y)
    {
        Log.Info($"GetButton (x,y)=({x},{y})");
        return _stoneButtons[IndexOf(x, y)];
    }

    public void SetButton(int x, int y, Button button) => _stoneButtons[IndexOf(x, y)] = button;

    private static int IndexOf(int x, int y) => (y * Lines) + x;
}

/// <summary>The place of the final board on the result screen.</summary>
public sealed class ResultBoardView : Widget;
