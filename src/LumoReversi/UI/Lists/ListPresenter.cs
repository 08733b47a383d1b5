namespace LumoReversi.UI.Lists;

/// <summary>A list screen with one cell for each element. The cells are made empty; their owner binds them by index.</summary>
public class ListPresenter<T> : PresenterBase
{
    private readonly List<ListContentPresenter> _items = [];
    private IReadOnlyList<T> _list = [];
    private string _path = "";

    public ListPresenter(ListView listView) => ListView = Add(listView);

    public IReadOnlyList<ListContentPresenter> Items => _items;

    protected ListView ListView { get; }

    public virtual void SetEvents() => ListView.BackButton?.OnClick(OnBackButtonClicked);

    public void Initialize(IReadOnlyList<T> list, string path)
    {
        (_list, _path) = (list, path);
        RebuildCharacterList();
        UpdateHeaderView();
    }

    public void RebuildCharacterList()
    {
        DestroyList();
        CreateList(_list);
    }

    public void DestroyList()
    {
        ListView.Content.DestroyChildren();
        _items.Clear();
    }

    public void CreateList(IReadOnlyList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            CreateListContent();
        }
    }

    public void CreateListContent()
    {
        if (Assets.LoadTemplate(_path) is null)
        {
            Log.Error($"Template not found: {_path}");
        }

        var cell = AddListContent(_path, "");
        cell.Initialize();
        cell.Show();
    }

    /// <summary>Appends one cell of any template; the cell keeps its template's name.</summary>
    public ListContentPresenter AddListContent(string path, string name)
    {
        var template = Assets.LoadTemplate(path) ?? throw new InvalidOperationException($"No cell can be made from {path}.");
        var cell = (ListContentPresenter)SetChild(ListView.Content, template, name);
        _items.Add(cell);
        return cell;
    }

    public SceneObject SetChild(SceneObject parent, Func<SceneObject> template, string name) => parent.Add(template());

    /// <summary>A hook for lists that have a header.</summary>
    protected virtual void UpdateHeaderView()
    {
    }

    /// <summary>A hook for lists that wire their own back button.</summary>
    protected virtual void OnBackButtonClicked()
    {
    }

    protected override void Start()
    {
        SetEvents();
        Show();
    }
}
