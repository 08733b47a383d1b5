namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>A scrolling list that keeps cells only for the rows in sight and reuses them.</summary>
public sealed class RecyclingList() : ScrollView(new Widget())
{
    private readonly Dictionary<int, Widget?> _shown = [];
    private readonly Stack<Widget> _spare = [];
    private readonly List<(float Top, float Height)> _rows = [];
    private IRecyclingListSource? _source;

    public float Spacing { get; init; }

    public IEnumerable<Widget> ActiveCells => _shown.Values.OfType<Widget>();

    /// <summary>Asks the source for its rows again and binds those in sight.</summary>
    public void Reload(IRecyclingListSource source)
    {
        _source = source;
        Enumerable.Range(0, _rows.Count).ToList().ForEach(Recycle);
        _rows.Clear();
        var top = Spacing;
        for (var i = 0; i < source.GetNumberOfCells(); i++)
        {
            _rows.Add((top, source.GetCellViewSize(i)));
            top += _rows[i].Height + Spacing;
        }

        Content.Size = new Vector2(Size.X, top);
        Arrange();
    }

    /// <summary>A spare cell, or a new one from the template.</summary>
    public Widget GetCell(Func<Widget> template)
    {
        var cell = _spare.TryPop(out var spare) ? spare : Content.Add(template());
        cell.SetActive(true);
        return cell;
    }

    protected override void Arrange()
    {
        base.Arrange();
        for (var i = 0; i < _rows.Count; i++)
        {
            if (!IsInSight(i))
            {
                Recycle(i);
            }
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            if (IsInSight(i) && !_shown.ContainsKey(i))
            {
                Bind(i);
            }
        }
    }

    private bool IsInSight(int row) => _rows[row].Top < Offset + Size.Y && _rows[row].Top + _rows[row].Height > Offset;

    private void Bind(int row)
    {
        // A row whose source fails stays empty, and is not asked again while it is in sight.
        _shown[row] = null;
        Log.Guard(row, PlaceCell);
        LayOut(Content.Children);
    }

    private void PlaceCell(int row) =>
        _shown[row] = _source?.GetCellView(row)?.At(0, (Content.Size.Y / 2) - _rows[row].Top - (_rows[row].Height / 2));

    private void Recycle(int row)
    {
        if (_shown.Remove(row, out var cell) && cell is not null)
        {
            _spare.Push(cell.Hidden());
        }
    }
}
